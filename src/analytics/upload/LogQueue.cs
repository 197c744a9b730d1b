using System.Collections;

namespace Brimdash.Analytics.Upload;

/// <summary>
/// The records on their way to the service. Each is queued, in a post that is under way, or in a queue file, and it
/// leaves one of these places only for another or because the service has taken it.
/// </summary>
internal sealed partial class LogQueue(string logDirectory)
{
    private const string BATCH_MEMBER = "data";

    // What a routine's key holds in place of one, while the routine must not start.
    private const string KEY_SUSPENDED = "sus";
    private const string KEY_DONE = "done";

    /// <summary>
    /// The ids of the records that are in memory or were sent, so that a copy in a file is known as one.
    /// </summary>
    private readonly HashSet<string> m_Deduper = [];

    /// <summary>The records of each post that is under way.</summary>
    private readonly List<List<IDictionary<string, object?>>> m_Pending = [];

    private List<IDictionary<string, object?>> m_Queued = [];
    private int m_QueueCap;
    private bool m_HasFullDisk;
    private bool m_HasLowMemory;
    private bool m_CanSendFreely;

    /// <summary>How often records have been dropped.</summary>
    private int m_Drops;

    public IReadOnlyList<IDictionary<string, object?>> Logs => m_Queued;

    /// <summary>The length at which the queue is posted or written at once. 0 or less never is.</summary>
    public int QueueCap { set => m_QueueCap = value; }

    /// <summary>Whether the queue may post by itself when it reaches that length.</summary>
    public bool CanSendFreely { get => m_CanSendFreely; set => m_CanSendFreely = value; }

    /// <summary>With neither disk nor memory to spare, the game matters more than its records.</summary>
    private EgressFailurePolicy OwnPolicy => (m_HasFullDisk, m_HasLowMemory) switch
    {
        (false, _) => EgressFailurePolicy.OffloadToDisk,
        (true, false) => EgressFailurePolicy.KeepInQueue,
        (true, true) => EgressFailurePolicy.ReleaseFromQueue,
    };

    /// <summary>Takes a record, unless it has been seen before, or a batch of them wrapped as for posting.</summary>
    public void Receive(IDictionary<string, object?>? log)
    {
        if (log is null) return;
        if (log.Count == 1 && log.TryGetValue(BATCH_MEMBER, out var wrapped))
        {
            if (wrapped is IList batch) ReceiveBatch(batch);
            else Qonsole.NFE(new CDXClientException(this, nameof(Receive)));
        }
        else if (IdOf(log) is not { } id || m_Deduper.Add(id))
        {
            Enqueue(log);
        }
    }

    /// <summary>Changes a column in the queued records that have it.</summary>
    public void RemapBaseValue(string key, object? value)
    {
        foreach (var log in m_Queued.Where(log => log.ContainsKey(key))) log[key] = value;
    }

    public void OnLowMemory()
    {
        StopLoadingFromDisk();
        StopPostingQueue();
        m_Deduper.TrimExcess();
        m_Queued.TrimExcess();
        m_Pending.TrimExcess();
        m_HasLowMemory = true;
    }

    /// <summary>Forgets every record in memory, also those in flight. The files that hold some of them keep them.</summary>
    public void Drop()
    {
        m_Queued.Clear();
        m_Pending.Clear();
        m_Deduper.Clear();
        m_FileCopies.Clear();
        m_Drops++;
    }

    private static string? IdOf(IDictionary<string, object?> log) =>
        log.TryGetValue(nameof(Schema.Base.uuid), out var id) ? id?.ToString() : null;

    /// <summary>Takes records, or texts that each hold one.</summary>
    private void ReceiveBatch(IEnumerable batch)
    {
        foreach (var element in batch)
        {
            try
            {
                Receive(element switch
                {
                    IDictionary<string, object?> log => log,
                    string json => InternalPools.ReadDictionary(json),
                    _ => throw new CDXClientException(this, nameof(ReceiveBatch)),
                });
            }
            catch (Exception ex) when (ex is CDXClientException or FormatException)
            {
                Qonsole.NFE(ex);
            }
        }
    }

    private void Enqueue(IDictionary<string, object?> log)
    {
        m_Queued.Add(log);
        m_TakenIn?.Add(log);

        // A record that went to a file before the base columns were known would never get them.
        if (m_QueueCap <= 0 || m_Queued.Count < m_QueueCap || Schema.HasBeaverIssues) return;
        if (!m_CanSendFreely || !Network.IsReachable) ExplicitEgressFailed(OwnPolicy);
        else if (m_HasLowMemory) ExpeditePostingQueue();
        else PostQueueNow(CindralCloud.Endpoints, OwnPolicy);
    }

    private void ExplicitEgressFailed(EgressFailurePolicy policy)
    {
        var release = policy.HasFlag(EgressFailurePolicy.ReleaseFromQueue);
        if (policy.HasFlag(EgressFailurePolicy.BlitToDisk)) BlitToDisk(clear: release);
        else if (release) Drop();
    }
}
