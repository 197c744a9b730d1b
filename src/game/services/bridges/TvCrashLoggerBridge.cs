/*
 * Waits for the global context, then installs the upload callback and asks the native plug-in to
 * send its queued logs. A successful upload is acknowledged to the plug-in, while a failed one is
 * only logged.
 */
namespace Brimdash.Game.Services.Bridges;

/// <summary>Has the native crash logger hand its queue to the crash reporter, and tells it what was sent.</summary>
public static class TvCrashLoggerBridge
{
    private static NativeClass? crashLoggerPlugin;

    public static void Init()
    {
        if (GlobalContext.IsGlobalContextReady) OnStart();
        else EventCenter.RegisterEvent<OnGlobalContextReadyEvent>(OnStart);
    }

    private static void OnStart()
    {
        // Set before the send is requested, so that a result arriving during that call already
        // finds its handler.
        TvCrashLoggerHelper.Instance.onLogFinishedCallback = OnLogFinished;
        CallPlugin("sendQueuedLogs");
    }

    private static void OnLogFinished(bool isSuccess, string? result, string? errorCode)
    {
        if (isSuccess) CallPlugin("onSendCrashLogFinished");
        else TvDebug.LogError($"TvCrashLoggerBridge.OnLogFinished: errorCode={errorCode},result={result}");
    }

    private static void CallPlugin(string methodName)
    {
        // A failed lookup is not remembered, so the next call searches again.
        crashLoggerPlugin ??= NativePlugins.Find("TvCrashLogger");
        if (crashLoggerPlugin is null) TvDebug.LogError("Can not send crash queued logs!");
        else crashLoggerPlugin.Call(methodName);
    }
}
