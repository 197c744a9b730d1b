namespace Brimdash.Framework.Ads;

/// <summary>The kinds of ad.</summary>
public enum AdsType
{
    Banner = 0,
    Interstitial = 1,
    RewardedVideo = 2,
}

/// <summary>How far an ad got.</summary>
public enum AdsState
{
    Attempt = 0,
    Success = 1,
    Fail = 2,
}

/// <summary>An ad began, ended or failed.</summary>
public sealed class OnAdsEvent : IEventWithData
{
    public string error = "";

    /// <summary>The placement that asked for it.</summary>
    public string source = "";

    public string network = "";
    public AdsState state;
    public float value;
    public AdsType adsType;
}

/// <summary>An ad was asked for, and the network had none.</summary>
public sealed class OnAdsNoFillEvent : IEventWithData
{
    public string source = "";
    public AdsType adsType;
}
