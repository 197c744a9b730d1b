using Brimdash.Phone.Analytics;

namespace Brimdash.Game.Services.Analytics;

/// <summary>
/// Wraps the mobile analytics, messaging and crash-reporting suite. Events go by name alone, and wait in a queue
/// until the suite has found its dependencies.
/// </summary>
public class MobileSuiteHelperBase
{
    private const string Tag = "MobileSuite";

    private readonly Queue<string> cachedEvents = [];

    /// <summary>Null until the dependency check has succeeded.</summary>
    private MobileSuiteSdk? mobileSuiteApp;

    public virtual void Initialize()
    {
        EventCenter.RegisterEvent<OnOptOutEvent>(OptOut);
        MobileSuiteSdk.TokenIssued += OnTokenReceived;
        MobileSuiteSdk.MessageArrived += OnMessageReceived;
        MobileSuiteSdk.Prepare(status => MainThread.Post(() => OnDependenciesChecked(status)));
    }

    public virtual void LogEvent(string eventName)
    {
        if (mobileSuiteApp is null) cachedEvents.Enqueue(eventName);
        else mobileSuiteApp.Record(eventName);
    }

    public virtual void OptIn() => SwitchCollection(true);

    public virtual void OptOut() => SwitchCollection(false);

    /// <summary>Whoever holds the token can send messages to this player, so it stays out of the log.</summary>
    protected virtual void OnTokenReceived(object? sender, PushToken token) =>
        TvDebug.Log(Tag, "Received Registration Token");

    protected virtual void OnMessageReceived(object? sender, PushMessage message) =>
        TvDebug.Log(Tag, "Received a new message from: " + message.Sender);

    protected virtual void ProcessCachedEvents()
    {
        try
        {
            while (mobileSuiteApp is not null && cachedEvents.TryDequeue(out var name)) mobileSuiteApp.Record(name);
        }
        catch (Exception exception)
        {
            TvDebug.LogError(Tag, "Process cached events error " + exception);
            cachedEvents.Clear();
        }
    }

    private void OnDependenciesChecked(SuiteStatus status)
    {
        if (status != SuiteStatus.Available)
        {
            TvDebug.LogErrorFormat(Tag, "Could not resolve all MobileSuite dependencies: {0}", status);
            return;
        }

        mobileSuiteApp = MobileSuiteSdk.Default;
        if (PrivacyHelper.Instance.IsOptOut) OptOut();
        else OptIn();
        ProcessCachedEvents();
    }

    private void SwitchCollection(bool isOn)
    {
        if (mobileSuiteApp is null) return;
        mobileSuiteApp.CollectsCrashes = isOn;
        mobileSuiteApp.CollectsEvents = isOn;
    }
}
