namespace Brimdash.Framework.Ads;

// Interstitials.
public sealed partial class AdsHelper
{
    private readonly FullScreenShow<OnInterstitialAdClosedCallback> interstitial = new(AdsType.Interstitial);

    public delegate void OnInterstitialAdClosedCallback();

    public bool IsShowingInterstitial => interstitial.IsShowing;

    public bool IsInterstitialAvailable() => CheckNetwork() && adNetwork.IsInterstitialAvailable();

    /// <summary>The callback runs when the ad ends, at once if there is none, and never without an adapter.</summary>
    public void ShowInterstitialAd(string source, OnInterstitialAdClosedCallback? callback)
    {
        if (!CheckNetwork()) return;
        interstitial.Request(source, callback);
        if (!adNetwork.IsInterstitialAvailable())
        {
            if (!interstitial.IsShowing) interstitial.TakeCallback()?.Invoke();
            PostNoFill(interstitial.Type, source);
        }
        else if (!interstitial.IsShowing)
        {
            interstitial.Begin();
            OnInterstitialAttempt();
            adNetwork.ShowInterstitialAd();
        }
    }

    public void OnInterstitialAttempt() => Post(interstitial.Type, AdsState.Attempt, interstitial.Source);

    public void OnInterstitialSuccess(float value, string? networkName) =>
        EndInterstitial(AdsState.Success, value, NoError, networkName);

    public void OnInterstitialFailed(float value, string error, string? networkName) =>
        EndInterstitial(AdsState.Fail, value, Network.IsReachable ? error : "No_Internet", networkName);

    private void EndInterstitial(AdsState state, float value, string error, string? networkName)
    {
        interstitial.End();
        interstitial.TakeCallback()?.Invoke();
        Post(interstitial.Type, state, interstitial.Source, value, networkName, error);
    }
}
