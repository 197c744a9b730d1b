namespace Brimdash.Analytics.Upload;

// Queue files: each a JSON array of records, named by the Unix millisecond in which it was written.
internal sealed partial class LogQueue
{
    private readonly string m_LogDirectory = logDirectory;

    private string? m_KeyLoadFilesRoutine;

    /// <summary>
    /// Moves the queued records to a file or, without <paramref name="clear"/>, saves a copy of them and of those in
    /// flight. When the write fails they stay where they are.
    /// </summary>
    public void BlitToDisk(bool clear)
    {
        var records = clear ? m_Queued : [.. m_Pending.SelectMany(post => post), .. m_Queued];
        if (m_HasFullDisk || records.Count == 0) return;
        if (!Filesystem.TryWriteJson(FreeFilePath(), records))
        {
            m_HasFullDisk = Filesystem.GetLastIOResult() == IOResult.DiskFull;
            if (m_HasFullDisk && m_CanSendFreely) ExpeditePostingQueue();
            return;
        }

        StopLoadingFromDisk();
        if (!clear) return;

        // The file now holds the only copies, which must not count as duplicates when they are read back.
        m_Deduper.ExceptWith(m_Queued.Select(IdOf).OfType<string>());
        m_Queued.Clear();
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
            if (!Filesystem.TryReadJsonArray(file.FullName, out var batch))
            {
                // A write that was cut short before it could take the file's name. One that was finished is read.
                if (file.Name.EndsWith(SafeFile.Unfinished, StringComparison.Ordinal)) Filesystem.TryDelete(file);
                continue;
            }

            yield return Wait.Frame;
            ReceiveBatch(batch);
            try
            {
                yield return Wait.Frame;
            }
            finally
            {
                // Also when halted. Offline, the records go straight to a new file, and that halts this routine:
                // keeping the old one as well would add a copy of it on every return to the game.
                Filesystem.TryDelete(file);
            }
        }

        m_KeyLoadFilesRoutine = KEY_DONE;
    }
}
