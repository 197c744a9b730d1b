/*
 * Runs one interstitial at a time from request to end. A request stores its source and callback,
 * and starts a show if the adapter has an ad and none is up. The adapter then reports success or
 * failure, and both go through the same ending, which drops the mark, runs the callback and posts
 * the event.
 */
namespace Brimdash.Framework.Ads;

// Interstitials.
public sealed partial class AdsHelper
{
    private double startInterstitialTime;
    private string interstitialSource = "";
    private OnInterstitialAdClosedCallback? onInterstitialAdClosed;

    public delegate void OnInterstitialAdClosedCallback();

    public bool IsShowingInterstitial { get; private set; }

    public bool IsInterstitialAvailable() => CheckNetwork() && adNetwork.IsInterstitialAvailable();

    /// <summary>The callback runs when the ad ends, at once if there is none, and never without an adapter.</summary>
    public void ShowInterstitialAd(string source, OnInterstitialAdClosedCallback? callback)
    {
        if (!CheckNetwork()) return;
        (interstitialSource, onInterstitialAdClosed) = (source, callback);
        // A show begun at 100 s still blocks a request at 105 s, but a request at 110 s clears its
        // mark and may start anew.
        if (IsStale(startInterstitialTime)) ClearInterstitialMark();
        if (!adNetwork.IsInterstitialAvailable())
        {
            // While a show is up the callback is kept, and runs when that show ends.
            if (!IsShowingInterstitial) Take(ref onInterstitialAdClosed)?.Invoke();
            PostNoFill(AdsType.Interstitial, source);
        }
        else if (!IsShowingInterstitial)
        {
            (IsShowingInterstitial, startInterstitialTime) = (true, Time.RealElapsed);
            OnInterstitialAttempt();
            adNetwork.ShowInterstitialAd();
        }
    }

    public void OnInterstitialAttempt() => Post(AdsType.Interstitial, AdsState.Attempt, interstitialSource);

    public void OnInterstitialSuccess(float value, string? networkName) =>
        EndInterstitial(AdsState.Success, value, NoError, networkName);

    public void OnInterstitialFailed(float value, string error, string? networkName) =>
        EndInterstitial(AdsState.Fail, value, Network.IsReachable ? error : "No_Internet", networkName);

    private void EndInterstitial(AdsState state, float value, string error, string? networkName)
    {
        // Cleared before the callback runs, so that the callback can start the next show.
        ClearInterstitialMark();
        Take(ref onInterstitialAdClosed)?.Invoke();
        Post(AdsType.Interstitial, state, interstitialSource, value, networkName, error);
    }

    private void ClearInterstitialMark() => (IsShowingInterstitial, startInterstitialTime) = (false, Ended);
}
