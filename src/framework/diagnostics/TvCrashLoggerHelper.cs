namespace Brimdash.Framework.Diagnostics;

/// <summary>Uploads the crashes that the native crash logger hands over, each description once in a process.</summary>
public sealed class TvCrashLoggerHelper : Singleton<TvCrashLoggerHelper>
{
    /// <summary>Hears the outcome of every upload. A duplicate counts as a success.</summary>
    public HttpRequest.HttpResponseCallback? onLogFinishedCallback;

    private readonly List<Crash> cachedCrashes = [];

    protected override void Initialize() =>
        GlobalContext.Instance.ReceiverAnchor.Add<TvCrashLoggerReceiver>().onLogCallback = Log;

    private void Log(string description)
    {
        if (PrivacyHelper.Instance.IsOptOut) return;
        var crash = new Crash(description);
        if (cachedCrashes.Contains(crash))
        {
            TvDebug.Log("TvCrashLoggerHelper: Denied sending identical crash.");
            onLogFinishedCallback?.Invoke(true, "TvCrashLoggerHelper: duplicate crash log", "");
            return;
        }

        cachedCrashes.Add(crash);
        var settings = GlobalContext.Environment;
        var fields = new Dictionary<string, string>
        {
            ["appName"] = settings.CurrentPlatform.appName,
            ["crashLog"] = $"buildVersion={ApplicationInfo.Version}; description={description}",
            ["version"] = ApplicationInfo.Version,
        };
        HttpRequest.Request(settings.Addresses.CrashReport, fields, settings.CurrentPlatform, OnLogFinished);

        void OnLogFinished(bool isSuccess, string result, string? error)
        {
            if (!isSuccess) cachedCrashes.Remove(crash);
            onLogFinishedCallback?.Invoke(isSuccess, result, error);
        }
    }

    /// <summary>A crash that was sent, or is on its way. Its text form is JSON.</summary>
    public sealed record Crash(string description)
    {
        public override string ToString() =>
            PlainJson.Write(new Dictionary<string, string> { [nameof(description)] = description });
    }
}
