namespace Brimdash.Phone.Ads;

/// <summary>What the ad-mediation SDK tells the game.</summary>
public enum AdNotice
{
    BannerLoaded,
    BannerNotLoaded,
    InterstitialLoaded,
    InterstitialNotLoaded,
    InterstitialOpened,
    InterstitialNotShown,
    InterstitialClosed,
    VideoOpened,
    VideoNotShown,

    /// <summary>Comes before <see cref="VideoClosed"/>, and only for a video that was watched to its end.</summary>
    VideoEarnedReward,
    VideoClosed,
}

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerEdge
{
    Top,
    Bottom,
}
