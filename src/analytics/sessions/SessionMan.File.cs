namespace Brimdash.Analytics.Sessions;

// Reading and writing the session file.
internal sealed partial class SessionMan
{
    public static string SerializedPath => App.DataFolder + "/cdx/sm";

    /// <summary>Brings the ring up to date with the file. False when the file is missing or damaged.</summary>
    private bool TryDeserialize()
    {
        if (new FileInfo(SerializedPath) is { Exists: true } file && file.LastWriteTimeUtc == m_LastWriteTime) return true;
        if (!Filesystem.TryReadJson(SerializedPath, out SessionMan? stored) || !Assign(stored!)) return false;

        // Even when the touch is refused the time is noted, or every return would read the same old file again.
        Filesystem.TryTouch(SerializedPath);
        m_LastWriteTime = File.GetLastWriteTimeUtc(SerializedPath);
        return true;
    }

    /// <summary>Takes over what was stored, and says whether there is a ring to go on with.</summary>
    private bool Assign(SessionMan stored)
    {
        if (stored.m_Sessions is not { } ring) return HasRing;
        if (ring.Length == 0 || stored.m_Index < 0 || !Session.IsTime(stored.m_BirthDay)) return false;
        var index = stored.m_Index % ring.Length;
        if (!ring[index].IsSound) return false;

        // The newest sessions of a longer ring move down to the slots that they would have had in this one.
        m_Sessions = new Session[MAX_RETAINED_SESSIONS];
        for (var i = 0; i < ring.Length.AtMost(MAX_RETAINED_SESSIONS).AtLeast(index + 1); i++)
        {
            m_Sessions[i % MAX_RETAINED_SESSIONS] = ring[i].IsSound ? ring[i] : default;
        }

        m_Index = index % MAX_RETAINED_SESSIONS;
        m_SerializedWith = stored.m_SerializedWith;
        m_BirthDay = stored.m_BirthDay;
        m_EventCount = m_SavedEventCount = stored.m_EventCount;
        m_SessionCount = stored.m_SessionCount;
        return true;
    }

    private bool TrySerialize()
    {
        m_SerializedWith = CindralCloud.Advanced.ClientVersion;
        if (!Filesystem.TryWriteJson(SerializedPath, this)) return false;
        m_SavedEventCount = m_EventCount;
        if (Filesystem.TryGetLastModified(out var file)) m_LastWriteTime = file.LastWriteTimeUtc;
        else Qonsole.ErrorOnce($"Wrote to path \"{SerializedPath}\" but could not fetch the FileInfo?");
        return true;
    }
}
