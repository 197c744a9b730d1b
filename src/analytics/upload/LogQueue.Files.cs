namespace Brimdash.Analytics.Upload;

// Queue files: each a JSON array of records, named by the Unix millisecond in which it was written.
internal sealed partial class LogQueue
{
    private readonly string m_LogDirectory = logDirectory;

    private string? m_KeyLoadFilesRoutine;

    /// <summary>
    /// The queue files that hold records that are in memory, each with those of them that it is still needed for.
    /// Records read back stay on disk until they are sent or written out again, so that a kill cannot take them.
    /// </summary>
    private readonly Dictionary<string, HashSet<IDictionary<string, object?>>> m_FileCopies = [];

    /// <summary>Collects the records that are queued while a file is taken in.</summary>
    private List<IDictionary<string, object?>>? m_TakenIn;

    /// <summary>
    /// Moves the queued records to a file or, without <paramref name="clear"/>, saves a copy of them and of those in
    /// flight. When the write fails they stay where they are.
    /// </summary>
    public void BlitToDisk(bool clear)
    {
        var records = clear ? m_Queued : [.. m_Pending.SelectMany(post => post), .. m_Queued];
        if (m_HasFullDisk || records.Count == 0) return;
        CindralCloud.SessionMan.SaveEventCounter();
        var path = FreeFilePath();
        if (!Filesystem.TryWriteJson(path, records))
        {
            m_HasFullDisk = Filesystem.GetLastIOResult() == IOResult.DiskFull;
            if (m_HasFullDisk && m_CanSendFreely) ExpeditePostingQueue();
            return;
        }

        StopLoadingFromDisk();
        Settle(records);
        if (!clear)
        {
            m_FileCopies[Path.GetFullPath(path)] = ByReference(records);
            return;
        }

        // The file now holds the only copies, which must not count as duplicates when they are read back.
        m_Deduper.ExceptWith(m_Queued.Select(IdOf).OfType<string>());
        m_Queued.Clear();
    }

    /// <summary>
    /// Saves a copy of the queued records and of those in flight now, for records that must outlast a kill from this
    /// frame on. A reading of the files that the write stops starts again, so that it still finishes in this process.
    /// </summary>
    public void KeepCopyOnDisk()
    {
        var wasLoading = ActiveScene.Routines.IsRunning(m_KeyLoadFilesRoutine);
        BlitToDisk(clear: false);
        if (wasLoading) StartLoadingFromDisk();
    }

    /// <summary>Reads the files back, unless that has been done or forbidden since the last reset.</summary>
    public void StartLoadingFromDisk()
    {
        if (m_KeyLoadFilesRoutine is null) ActiveScene.Routines.Run(LoadFromDiskRoutine(), out m_KeyLoadFilesRoutine);
    }

    public void StopLoadingFromDisk()
    {
        if (ActiveScene.Routines.Halt(m_KeyLoadFilesRoutine)) m_KeyLoadFilesRoutine = null;
    }

    public void ResetLoadFromDisk()
    {
        ActiveScene.Routines.Halt(m_KeyLoadFilesRoutine);
        m_KeyLoadFilesRoutine = null;
    }

    private string FreeFilePath()
    {
        for (var name = (long)DateTimes.NowUnixMillis(); ; name++)
        {
            var path = $"{m_LogDirectory}/{name.ToInvariant()}";
            if (!Path.Exists(path)) return path;
        }
    }

    /// <summary>Oldest first. It is a list, because taking in a file's records can write further files.</summary>
    private List<FileInfo> ListFiles()
    {
        try
        {
            return [.. Filesystem.GetFiles(m_LogDirectory).OrderBy(file => file.Name, StringComparer.Ordinal)];
        }
        catch (Exception ex) when (SafeFile.IsFileFailure(ex))
        {
            Qonsole.NFE(ex);
            return [];
        }
    }

    /// <summary>Spreads each file over three frames. One that cannot be read is left for the next time.</summary>
    private IEnumerator<Wait> LoadFromDiskRoutine()
    {
        foreach (var file in ListFiles())
        {
            if (CindralCloud.Advanced.IsCollectionDisabled) break;
            yield return Wait.Frame;

            // Its records are in memory already.
            if (m_FileCopies.ContainsKey(file.FullName)) continue;
            if (!Filesystem.TryReadJsonArray(file.FullName, out var batch))
            {
                // A write that was cut short before it could take the file's name. One that was finished is read.
                if (file.Name.EndsWith(SafeFile.Unfinished, StringComparison.Ordinal)) Filesystem.TryDelete(file);
                continue;
            }

            yield return Wait.Frame;
            TakeIn(file, batch);
            yield return Wait.Frame;
        }

        m_KeyLoadFilesRoutine = KEY_DONE;
    }

    /// <summary>
    /// Receives a file's records, and keeps the file for as long as it is needed by those that are still in memory.
    /// The others have been sent already, or have gone to another file at once, unless they were dropped.
    /// </summary>
    private void TakeIn(FileInfo file, IList<object?> batch)
    {
        var (taken, drops) = (m_TakenIn = [], m_Drops);
        ReceiveBatch(batch);
        m_TakenIn = null;
        if (m_Drops != drops) return;

        var inMemory = ByReference(m_Queued.Concat(m_Pending.SelectMany(post => post)));
        taken.RemoveAll(log => !inMemory.Contains(log));
        if (taken.Count == 0) Filesystem.TryDelete(file);
        else m_FileCopies[file.FullName] = ByReference(taken);
    }

    private static HashSet<IDictionary<string, object?>> ByReference(IEnumerable<IDictionary<string, object?>> records) =>
        new(records, ReferenceEqualityComparer.Instance);

    /// <summary>The records are safe now, sent or in another file. A file that was needed only by them goes.</summary>
    private void Settle(List<IDictionary<string, object?>> records)
    {
        foreach (var (path, kept) in m_FileCopies)
        {
            kept.ExceptWith(records);
            if (kept.Count > 0) continue;
            m_FileCopies.Remove(path);
            Filesystem.TryDelete(new FileInfo(path));
        }
    }
}
