namespace Brimdash.Analytics.Upload;

// Sending the queue: once each interval from a routine, or at once.
internal sealed partial class LogQueue
{
    /// <summary>The first frames of a start have enough to do.</summary>
    private const int FIRST_POSTING_FRAME = 6;

    private IEnumerator<Wait>? m_PostInterval;
    private string? m_KeyPostLogsRoutine;

    /// <summary>Whether the posting routine is waiting for a reply or for the interval.</summary>
    private bool m_Yielding;

    public TimeInterval PostInterval { set => m_PostInterval = value.Yield(scaledTime: false); }

    /// <summary>Posts the whole queue. When that cannot be done, or fails, the policy applies.</summary>
    public void PostQueueNow(Endpoints endpoints, EgressFailurePolicy policy)
    {
        if (m_Queued.Count == 0) return;
        var canPost = CindralCloud.IsReadyToUpload && endpoints.CanSend && !Schema.HasBeaverIssues && Network.IsReachable;
        if (!canPost || Post(endpoints, nameof(PostQueueNow), AfterPost) is null) ExplicitEgressFailed(policy);
        else if (ActiveScene.Routines.Halt(m_KeyPostLogsRoutine)) m_KeyPostLogsRoutine = KEY_SUSPENDED;

        void AfterPost(bool succeeded)
        {
            if (!succeeded) ExplicitEgressFailed(policy);
            if (m_KeyPostLogsRoutine == KEY_SUSPENDED) StartPostingQueue(endpoints);
        }
    }

    public void StartPostingQueue(in Endpoints endpoints)
    {
        if (ActiveScene.Routines.IsRunning(m_KeyPostLogsRoutine)) return;
        m_Yielding = false;
        ActiveScene.Routines.Run(PostQueueRoutine(endpoints), out m_KeyPostLogsRoutine);
    }

    public void StopPostingQueue()
    {
        ActiveScene.Routines.Halt(m_KeyPostLogsRoutine);
        m_KeyPostLogsRoutine = null;
        m_Yielding = false;
    }

    /// <summary>Whether the service took the records and the listeners were told. Sending twice does no harm.</summary>
    private static bool GoodBoyWebRequest(WebRequest request)
    {
        if (!WebRequests.Succeeded(request)) return false;
        try
        {
            CindralCloud.NotifyLogsSent();
            return true;
        }
        catch (Exception ex)
        {
            Qonsole.NFE(ex);
            return false;
        }
    }

    /// <summary>
    /// Stops reading files, and has the routine post without waiting out its interval. A routine that a low-memory
    /// notice stopped is started again, or nothing would be sent until the next focus change.
    /// </summary>
    private void ExpeditePostingQueue()
    {
        ActiveScene.Routines.Halt(m_KeyLoadFilesRoutine);
        m_KeyLoadFilesRoutine = KEY_SUSPENDED;
        var isSuspended = m_KeyPostLogsRoutine == KEY_SUSPENDED;
        var isStopped = !isSuspended && !ActiveScene.Routines.IsRunning(m_KeyPostLogsRoutine);
        if (!m_Yielding && !isSuspended && !(isStopped && CindralCloud.IsReadyToUpload)) return;
        StopPostingQueue();
        StartPostingQueue(CindralCloud.Endpoints);
    }

    private IEnumerator<Wait> PostQueueRoutine(Endpoints endpoints)
    {
        if (QAssert.Fails(CindralCloud.IsReadyToUpload && endpoints.CanSend, "IsReadyToUpload && CanSend")) yield break;
        while (Time.Frame < FIRST_POSTING_FRAME || Schema.HasBeaverIssues) yield return Wait.Frame;
        while (ActiveScene.Routines.IsRunning(m_KeyLoadFilesRoutine)) yield return Wait.For(new WaitForFrames(2));

        while (!CindralCloud.Advanced.IsCollectionDisabled)
        {
            WebRequest? request = null;
            if (m_Queued.Count > 0 && Network.IsReachable)
            {
                request = Post(endpoints, nameof(PostQueueRoutine));
                if (request is null) ExplicitEgressFailed(OwnPolicy);
            }

            m_Yielding = true;
            if (request is not null) yield return Wait.For(request);
            yield return m_PostInterval is null ? Wait.Frame : Wait.For(m_PostInterval);
            m_Yielding = false;
        }
    }

    /// <summary>
    /// Hands the queued records to a request, which answers for those and no others: they go to the pool when it
    /// succeeds and back into the queue when it fails. Null when no request could be made, and the queue is kept.
    /// </summary>
    private WebRequest? Post(Endpoints endpoints, string context, Action<bool>? afterwards = null)
    {
        CindralCloud.SessionMan.SaveEventCounter();
        var request = m_Queued is [var only]
            ? endpoints.SendLog(JsonAuthority.Write(only))
            : endpoints.SendBatch(BatchText());
        if (request is null)
        {
            Qonsole.NFE(new CDXClientException(this, context));
            return null;
        }

        var records = m_Queued;
        m_Queued = [];
        m_Pending.Add(records);
        request.WhenDone(() =>
        {
            var succeeded = GoodBoyWebRequest(request);
            var wasDropped = !m_Pending.Remove(records);
            if (succeeded && !wasDropped) Settle(records);
            if (succeeded || wasDropped) InternalPools.ReturnChildren(records);
            else m_Queued.AddRange(records);
            afterwards?.Invoke(succeeded);
        });
        return request;
    }

    private string BatchText()
    {
        var wrapper = InternalPools.GetMap();
        wrapper[BATCH_MEMBER] = m_Queued;
        var text = JsonAuthority.Write(wrapper);
        InternalPools.Return(wrapper);
        return text;
    }
}
