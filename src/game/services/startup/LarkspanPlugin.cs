using Brimdash.Phone.Ads;

namespace Brimdash.Game.Services.Startup;

/// <summary>Initialises the plug-ins, once and in order. A step that fails is logged and not tried again.</summary>
public static class LarkspanPlugin
{
    public static bool isInit { get; private set; }

    public static void InitAll()
    {
        if (isInit) return;
        var settings = GlobalContext.Environment;
        Attempt(() => _ = MobileSuiteHelper.Instance);
        Attempt(InitAds);
        if (settings.EnableTvCrashLogger) Attempt(TvCrashLoggerBridge.Init);
        if (settings.EnableTelemetryHelper) Attempt(() => CindralCloudHelper.Instance.Init());
        if (settings.EnableLoggingZvrHelper) Attempt(() => LoggingZvrHelper.Instance.Init());
        Attempt(() => NativeAlertView.Instance.Init());
        if (settings.EnableAttributionHelper) Attempt(() => AttributionHelper.Instance.Init());
        if (settings.EnableRemoteAssetHelper) Attempt(() => GlobalContext.Instance.Run(RemoteAssetHelper.Instance.Init()));
        isInit = true;
    }

    private static void InitAds()
    {
        if (GlobalContext.Environment.EnableAdsSdk == AdsSdkEnum.adMediation) AdMediationAdapter.Instance.Init();
        else AdMediationSdk.MarkUnsupported();
    }

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            TvDebug.LogError(exception);
        }
    }
}
