namespace Brimdash.Framework.Settings;

/// <summary>The app's name, signing keys, and store and ad identifiers on one platform.</summary>
public struct PlatformData()
{
    public string appName = "";
    public string publicKey = "";
    public string privateKey1 = "";
    public string privateKey2 = "";
    public string privateKey3 = "";
    public string storeUrl = "";
    public string telemetryDebugKey = "";
    public string telemetryReleaseKey = "";
    public string adMediationKey = "";
    public string altSdkInterstitialAdUnitId = "";
    public string altSdkRewardedAdUnitId = "";
    public string altSdkBannerAdUnitId = "";
}
