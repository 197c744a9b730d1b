namespace Brimdash.Phone.Analytics;

/// <summary>What the suite's dependency check found.</summary>
public enum SuiteStatus
{
    Available,
    NoStorage,
}

/// <summary>The address under which this installation can be sent push messages. It is a secret.</summary>
public sealed record PushToken(string Value);

/// <summary>A push message.</summary>
public sealed record PushMessage(string Sender);

/// <summary>The mobile analytics, messaging and crash-reporting suite. What it collects stays in its journal.</summary>
public sealed class MobileSuiteSdk
{
    private readonly Journal journal = new("mobile-suite");

    private MobileSuiteSdk()
    {
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Uncaught) MainThread.Post(() => NoteCrash(entry.Message));
        };
        MainThread.Post(() => TokenIssued?.Invoke(this, new PushToken(Guid.NewGuid().ToString("N"))));
    }

    public static event EventHandler<PushToken>? TokenIssued;

    public static event EventHandler<PushMessage>? MessageArrived;

    /// <summary>The application's handle on the suite, made on first use.</summary>
    public static MobileSuiteSdk Default => field ??= new MobileSuiteSdk();

    /// <summary>Off until the game says otherwise, as is <see cref="CollectsCrashes"/>.</summary>
    public bool CollectsEvents { get; set; }

    public bool CollectsCrashes { get; set; }

    /// <summary>Makes sure of the one thing that the suite needs, a folder. Answers later, on another thread.</summary>
    public static void Prepare(Action<SuiteStatus> completion) =>
        MainThread.Post(() => Handset.CallFromOwnThread(() => completion(MakeFolder())));

    /// <summary>The way in for a push message.</summary>
    public void Receive(PushMessage message) => MainThread.Post(() => MessageArrived?.Invoke(this, message));

    public void Record(string eventName)
    {
        ArgumentException.ThrowIfNullOrEmpty(eventName);
        if (CollectsEvents) journal.Note($"event {eventName}");
    }

    private static SuiteStatus MakeFolder()
    {
        try
        {
            Directory.CreateDirectory(Handset.Folder);
            return SuiteStatus.Available;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return SuiteStatus.NoStorage;
        }
    }

    private void NoteCrash(string summary)
    {
        if (CollectsCrashes) journal.Note($"crash {summary}");
    }
}
