namespace Brimdash.Framework.Receivers;

/// <summary>Takes crash descriptions from the native crash logger.</summary>
public sealed class TvCrashLoggerReceiver : Component
{
    public Action<string>? onLogCallback;

    public void OnSendCrashLog(string description) => onLogCallback?.Invoke(description);
}
