namespace Brimdash.Framework.Ads;

// Rewarded videos.
public sealed partial class AdsHelper
{
    private double startRewardedVideoTime;
    private string rewardedVideoSource = "";
    private OnRewardedVideoAdClosedCallback? onRewardedVideoAdClosed;
    private Action? onRewardedVideoEarned;
    private bool shouldBeRewarded;

    public delegate void OnRewardedVideoAdClosedCallback(bool isRewarded);

    public bool IsShowingRewardedVideo { get; private set; }

    public bool IsRewardedVideoAvailable() => CheckNetwork() && adNetwork.IsRewardedVideoAvailable();

    /// <summary>
    /// The callback runs as an interstitial's does, and hears whether the reward was earned. A reward that is kept
    /// belongs in <paramref name="earnedCallback"/>, which runs as soon as it is earned, while the video is still up: a
    /// game that is killed before the player closes the video would lose what waits for the close.
    /// </summary>
    public void ShowRewardedVideoAd(
        string source, OnRewardedVideoAdClosedCallback? callback, Action? earnedCallback = null)
    {
        if (!CheckNetwork()) return;
        shouldBeRewarded = false;
        (rewardedVideoSource, onRewardedVideoAdClosed, onRewardedVideoEarned) = (source, callback, earnedCallback);
        if (IsStale(startRewardedVideoTime)) ClearRewardedVideoMark();
        if (!adNetwork.IsRewardedVideoAvailable())
        {
            if (!IsShowingRewardedVideo)
            {
                onRewardedVideoEarned = null;
                Take(ref onRewardedVideoAdClosed)?.Invoke(false);
            }

            PostNoFill(AdsType.RewardedVideo, source);
        }
        else if (!IsShowingRewardedVideo)
        {
            (IsShowingRewardedVideo, startRewardedVideoTime) = (true, Time.RealElapsed);
            OnRewardedVideoAttempt();
            adNetwork.ShowRewardedVideoAd();
        }
    }

    public void OnRewardedVideoAttempt() => Post(AdsType.RewardedVideo, AdsState.Attempt, rewardedVideoSource);

    /// <summary>The reward was earned. This comes before the close.</summary>
    public void OnRewardedVideoRewarded()
    {
        shouldBeRewarded = true;
        Take(ref onRewardedVideoEarned)?.Invoke();
    }

    public void OnRewardedVideoClosed(float value, string? networkName)
    {
        if (!shouldBeRewarded)
        {
            OnRewardedVideoFailed(value, "User_Cancelled", networkName);
            return;
        }

        EndRewardedVideo();
        OnRewardedVideoSuccess(value, networkName);
    }

    public void OnRewardedVideoSuccess(float value, string? networkName) =>
        Post(AdsType.RewardedVideo, AdsState.Success, rewardedVideoSource, value, networkName);

    public void OnRewardedVideoFailed(float value, string error, string? networkName)
    {
        EndRewardedVideo();
        Post(AdsType.RewardedVideo, AdsState.Fail, rewardedVideoSource, value, networkName, error);
    }

    private void EndRewardedVideo()
    {
        ClearRewardedVideoMark();
        onRewardedVideoEarned = null;
        Take(ref onRewardedVideoAdClosed)?.Invoke(shouldBeRewarded);
    }

    private void ClearRewardedVideoMark() => (IsShowingRewardedVideo, startRewardedVideoTime) = (false, Ended);
}
