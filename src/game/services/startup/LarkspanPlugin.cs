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
        if (settings.EnableRemoteAssetHelper) Attempt(InitAssets);
        isInit = true;
    }

    private static void InitAds()
    {
        if (GlobalContext.Environment.EnableAdsSdk == AdsSdkEnum.adMediation) AdMediationAdapter.Instance.Init();
        else AdMediationSdk.MarkUnsupported();
    }

    /// <summary>The routine runs on the framework's context, so that a scene load does not end it.</summary>
    private static void InitAssets() => GlobalContext.Instance.Run(RemoteAssetHelper.Instance.Init());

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
