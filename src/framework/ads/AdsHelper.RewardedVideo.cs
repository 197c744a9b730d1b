namespace Brimdash.Framework.Ads;

// Rewarded videos.
public sealed partial class AdsHelper
{
    private readonly FullScreenShow<OnRewardedVideoAdClosedCallback> rewardedVideo = new(AdsType.RewardedVideo);
    private bool shouldBeRewarded;

    public delegate void OnRewardedVideoAdClosedCallback(bool isRewarded);

    public bool IsShowingRewardedVideo => rewardedVideo.IsShowing;

    public bool IsRewardedVideoAvailable() => CheckNetwork() && adNetwork.IsRewardedVideoAvailable();

    /// <summary>The callback runs as an interstitial's does, and hears whether the reward was earned.</summary>
    public void ShowRewardedVideoAd(string source, OnRewardedVideoAdClosedCallback? callback)
    {
        if (!CheckNetwork()) return;
        shouldBeRewarded = false;
        rewardedVideo.Request(source, callback);
        if (!adNetwork.IsRewardedVideoAvailable())
        {
            if (!rewardedVideo.IsShowing) rewardedVideo.TakeCallback()?.Invoke(false);
            PostNoFill(rewardedVideo.Type, source);
        }
        else if (!rewardedVideo.IsShowing)
        {
            rewardedVideo.Begin();
            OnRewardedVideoAttempt();
            adNetwork.ShowRewardedVideoAd();
        }
    }

    public void OnRewardedVideoAttempt() => Post(rewardedVideo.Type, AdsState.Attempt, rewardedVideo.Source);

    /// <summary>The reward was earned. This comes before the close.</summary>
    public void OnRewardedVideoRewarded() => shouldBeRewarded = true;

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
        Post(rewardedVideo.Type, AdsState.Success, rewardedVideo.Source, value, networkName);

    public void OnRewardedVideoFailed(float value, string error, string? networkName)
    {
        EndRewardedVideo();
        Post(rewardedVideo.Type, AdsState.Fail, rewardedVideo.Source, value, networkName, error);
    }

    private void EndRewardedVideo()
    {
        rewardedVideo.End();
        rewardedVideo.TakeCallback()?.Invoke(shouldBeRewarded);
    }
}
