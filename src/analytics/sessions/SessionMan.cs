using System.Text.Json.Serialization;

namespace Brimdash.Analytics.Sessions;

/// <summary>
/// The installation's last few sessions, its counters and the day it was first seen. The marked fields are the
/// members of the session file.
/// </summary>
[Serializable]
internal sealed partial class SessionMan
{
    public const int MAX_RETAINED_SESSIONS = 4;
    public const string PREFKEY_BIRTHDAY = "CDX.BirthDay";

    [JsonInclude] private string? m_SerializedWith;
    [JsonInclude] private long m_BirthDay;
    [JsonInclude] private int m_EventCount;
    [JsonInclude] private int m_SessionCount;

    /// <summary>The current session's slot in the ring.</summary>
    [JsonInclude] private int m_Index;

    [JsonInclude] private Session[]? m_Sessions;

    /// <summary>The file's last-write time when this manager last read or wrote it.</summary>
    [NonSerialized] private DateTime m_LastWriteTime;

    [NonSerialized] private bool m_AlreadyStarted;

    /// <summary>The event counter as the file holds it, when this manager last read or wrote it.</summary>
    [NonSerialized] private int m_SavedEventCount;

    public Session Current => HasRing ? m_Sessions![m_Index] : default;

    public Session Previous => HasRing ? m_Sessions![(m_Index - 1).WrapIndex(m_Sessions.Length)] : default;

    public DateTime BirthDay => Session.Utc(m_BirthDay);

    public bool BornToday => BirthDay.Date == DateTimes.Today;

    private bool HasRing => m_Index.IsIndexTo(m_Sessions);

    public int IncrementEventCounter() => ++m_EventCount;

    /// <summary>
    /// Resumes the current session, in which case both results are that session, or starts another. A new process
    /// always starts another. The file is written at once: a game that is killed before it pauses must not leave the
    /// session before on disk as the current one, to be closed again by the next start.
    /// </summary>
    public void Start(out Session started, out Session previous)
    {
        var now = Time.UtcNow;
        if (!TryDeserialize())
        {
            previous = default;
            DoFreshStart(now);
        }
        else if (m_AlreadyStarted && !Current.IsClosedOrExpired(now))
        {
            if (!m_Sessions![m_Index].TryResume(now)) Report("(state error) CDX tried to double Start() a session.");
            previous = Current;
        }
        else
        {
            m_Sessions![m_Index].TryCloseAtLastSight(now);
            previous = Current;
            m_Index = (m_Index + 1) % m_Sessions.Length;
            m_Sessions[m_Index] = new Session(now, m_SessionCount++, previous.ID);
        }

        m_AlreadyStarted = true;
        started = Current;

        // A failure is reported by the next pause, which writes the file again.
        TrySerialize();
    }

    /// <summary>
    /// Writes the file when events have been numbered since it was last written. Called before records leave the
    /// process, by post or in a queue file, so that no number that has left is ever given again after a kill. A kill
    /// can only take back the numbers of records that died with it, and nobody saw those.
    /// </summary>
    public void SaveEventCounter()
    {
        if (m_EventCount == m_SavedEventCount || !HasRing) return;

        // If the game is killed, the next start closes this session at the last moment that it was seen to run.
        m_Sessions![m_Index].NoteRunning(Time.UtcNow);
        TrySerialize();
    }

    public void Pause(bool serialize)
    {
        if (DetectInitError()) return;
        if (!m_Sessions![m_Index].TryPause(Time.UtcNow))
        {
            Report("(state error) CDX tried to double Pause() a session.");
        }
        else if (serialize && !TrySerialize())
        {
            Report("(on Pause) CDX failed to serialize sessions via Qelt.Filesystem :(");
        }
    }

    /// <summary>Closes the current session and writes the file. False when no session was ever started.</summary>
    public bool Close(out Session closed, out Session previous)
    {
        (closed, previous) = (default, default);
        if (DetectInitError()) return false;
        if (!m_Sessions![m_Index].TryClose(Time.UtcNow)) Report("(state error) CDX tried to double Close() a session.");
        if (!TrySerialize()) Report("(on Close) CDX failed to serialize sessions via Qelt.Filesystem :(");
        (closed, previous) = (Current, Previous);
        return true;
    }

    private static void Report(string error) => Qonsole.Error<CindralCloud>(error);

    private bool DetectInitError()
    {
        if (!HasRing) Report("(init error) we're still seeing the code stripping issue...");
        return !HasRing;
    }

    /// <summary>The counters go on. The service may know the device from an earlier installation.</summary>
    private void DoFreshStart(DateTime now)
    {
        if (DateTimes.TryGetPref(PREFKEY_BIRTHDAY, out var stored)) m_BirthDay = stored.Ticks;
        else SetBirthDay(now);

        var reply = CindralCloud.Endpoints.GetUserBirthdate(DeviceSpy.UDID, Schema.UnixSeconds(BirthDay));
        reply.Succeeded += ReceiveBirthdate;
        reply.AwaitRoutine();

        m_Sessions = new Session[MAX_RETAINED_SESSIONS];
        m_Index = 0;
        m_Sessions[0] = new Session(now, m_SessionCount++, prevID: null);
    }

    private void ReceiveBirthdate(string response)
    {
        var reply = InternalPools.ReadDictionary(response);
        var isAnswered = reply.Find(nameof(Schema.Base.birth_date), out long seconds);
        InternalPools.MaybeReturn(reply);
        if (!isAnswered)
        {
            throw new CDXClientException(this, "ReceiveBirthdate(): response did not contain \"birth_date\"!");
        }

        SetBirthDay(DateTimes.FromUnixSeconds(seconds));
        Schema.OverrideBase(Schema.Base.birth_date, seconds);
        Schema.OverrideBase(Schema.Base.device_new, BornToday);
    }

    private void SetBirthDay(DateTime day)
    {
        day.SetPref(PREFKEY_BIRTHDAY);
        m_BirthDay = day.Ticks;
    }
}
