namespace Brimdash.Phone.Crashes;

/// <summary>
/// The crash-logger plug-in. An uncaught exception is queued on disk at once, handed to the game at the next start,
/// and dropped when the game says that it was sent. One is under way at a time, since that word names no crash.
/// </summary>
internal sealed class CrashLogger
{
    private const int MostKept = 20;

    private readonly StoredList file = new("crashes.txt");
    private readonly List<string> queued;
    private readonly Queue<string> fromEarlierStarts;
    private string? underWay;

    public CrashLogger()
    {
        queued = file.Read();
        fromEarlierStarts = new Queue<string>(queued);
        Log.Written += entry =>
        {
            if (entry is { Level: LogLevel.Uncaught, Exception: { } exception }) Keep(exception);
        };
    }

    public NativeClass Describe() => Handset.Plugin("TvCrashLogger")
        .Offer("sendQueuedLogs", SendNext)
        .Offer("onSendCrashLogFinished", Acknowledge);

    /// <summary>Runs on whichever thread failed.</summary>
    private void Keep(Exception exception)
    {
        var description = exception.ToString().ReplaceLineEndings("\n");
        lock (queued)
        {
            // A fault in a per-frame callback repeats sixty times a second.
            if (queued.Count >= MostKept || queued.Contains(description)) return;
            queued.Add(description);
            file.Write(queued);
        }
    }

    private void SendNext()
    {
        if (underWay is null && fromEarlierStarts.TryDequeue(out underWay)) Handset.Tell("OnSendCrashLog", underWay);
    }

    private void Acknowledge()
    {
        if (underWay is null) return;
        lock (queued)
        {
            queued.Remove(underWay);
            file.Write(queued);
        }

        underWay = null;
        SendNext();
    }
}
