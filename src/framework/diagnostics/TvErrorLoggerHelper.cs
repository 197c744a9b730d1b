/*
 * Moves each report from a waiting queue to a list of delivered ones. Log queues a report whose
 * description is in neither, and Send lets one request out at a time. The outcome comes back to
 * OnLogFinished, which on success moves the report across and sends the oldest one still waiting.
 * The delivered list is written to an encrypted file and read back at the next start of the same
 * version, so that repeats are recognised across launches.
 */
namespace Brimdash.Framework.Diagnostics;

/// <summary>Sends error reports one at a time, and each description only once for a version of the app.</summary>
public sealed class TvErrorLoggerHelper : Singleton<TvErrorLoggerHelper>
{
    private const string CacheFile = "tvError.sav";
    private const string VersionKey = "Torvane_TvErrorLogger_Version";

    /// <summary>Oldest first. A report stays here until the server has taken it.</summary>
    private readonly List<Error> queuedLogs = [];

    private List<Error> cachedErrors = [];
    private string buildVersion = "1.0.0";
    private bool isSending;
    private bool isSaving;
    private bool isSavingQueued;

    private string DeviceSuffix =>
        $",Device ID={ApplicationInfo.Udid},Device Model={Device.Model},Operating System={Device.OperatingSystem}"
        + $",SystemLanguage={Device.Language},ApkDate={buildVersion}";

    /// <summary>Reports an error. One that fails to go out is tried again after the next that succeeds.</summary>
    public void Log(string description, string additionalInfo)
    {
        if (PrivacyHelper.Instance.IsOptOut) return;
        // Only the description is compared, so the same error with other details counts as a
        // repeat. A repeat still pushes the queue, which retries a report left by a failed send.
        if (cachedErrors.Concat(queuedLogs).Any(known => known.description == description))
        {
            SendQueue();
            return;
        }

        var report = new Error(description, additionalInfo + DeviceSuffix);
        queuedLogs.Add(report);
        SaveCache();
        Send(report);
    }

    protected override void Initialize()
    {
        buildVersion = ApplicationInfo.BuildVersion;
        if (Preferences.GetString(VersionKey) == buildVersion)
        {
            cachedErrors = LoadCache();
            return;
        }

        // A new version starts with no known errors, so each may be reported once more.
        Preferences.Set(VersionKey, buildVersion);
        Preferences.Save();
        FileHelper.DeleteFile(Paths.DocumentsDirectory, CacheFile);
    }

    private static List<Error> LoadCache()
    {
        var path = Paths.Combine(Paths.DocumentsDirectory, CacheFile);
        try
        {
            var json = FileHelper.LoadFile(Paths.DocumentsDirectory, CacheFile, decrypt: true);
            if (json is "") TvDebug.LogError("TvErrorLoggerHelper: file is null, path=" + path);
            if (string.IsNullOrEmpty(json)) return [];
            var texts = PlainJson.Parse(json) as List<object?> ?? throw new FormatException("It holds no list.");
            return texts.ConvertAll(text => Error.Parse(ParseApi.TextOf(text)));
        }
        catch (Exception exception)
        {
            TvDebug.LogError($"TvErrorLoggerHelper: file is damaged, path={path},error={exception}");
            // The descriptions it held are forgotten with it and may be sent a second time.
            FileHelper.DeleteFile(Paths.DocumentsDirectory, CacheFile);
            return [];
        }
    }

    private void SendQueue()
    {
        if (queuedLogs is [var oldest, ..]) Send(oldest);
    }

    private void Send(Error report)
    {
        // A report turned away during a send stays queued for a later one. The opt-out is asked
        // again here because it can change while reports wait.
        if (isSending || PrivacyHelper.Instance.IsOptOut) return;
        isSending = true;
        var settings = GlobalContext.Environment;
        var fields = new Dictionary<string, string>
        {
            ["appName"] = settings.CurrentPlatform.appName,
            ["errorDescription"] = report.description,
            ["additionalInfo"] = report.additionalInfo,
            ["version"] = buildVersion,
        };
        HttpRequest.Request(
            settings.Addresses.ErrorReport,
            fields,
            settings.CurrentPlatform,
            (isSuccess, result, error) => OnLogFinished(report, isSuccess, result, error));
    }

    private void OnLogFinished(Error report, bool isSuccess, string result, string? error)
    {
        // Cleared first, or the SendQueue below would be turned away.
        isSending = false;
        // A failure leaves the report queued without an immediate retry. If A fails and B is
        // logged next, B goes out first, and its success sends A.
        if (!isSuccess)
        {
            TvDebug.LogError($"TvErrorLoggerHelper.OnLogFinished: error={error},result={result}");
            return;
        }

        queuedLogs.Remove(report);
        cachedErrors.Add(report);
        SaveCache();
        SendQueue();
    }

    private void SaveCache()
    {
        // While the routine runs the flag alone is enough, since it looks again each frame.
        // Without a live context the flag stays set, and a later call starts the write.
        isSavingQueued = true;
        if (!isSaving && GlobalContext.CanRunRoutines) GlobalContext.Instance.Run(WriteOnceAFrame());
    }

    private IEnumerator<Wait> WriteOnceAFrame()
    {
        isSaving = true;
        while (isSavingQueued)
        {
            // Lowered before the write, so that a request made during the wait raises it again and
            // causes one more pass with the newest list.
            isSavingQueued = false;
            var json = PlainJson.Write(cachedErrors.Select(sent => sent.ToString()));
            FileHelper.SaveFile(Paths.DocumentsDirectory, CacheFile, json, encrypt: true);
            yield return Wait.Frame;
        }

        isSaving = false;
    }

    /// <summary>One report. Its text form is JSON, and the cache file is an array of those texts.</summary>
    public sealed record Error(string description, string additionalInfo)
    {
        /// <summary>
        /// Reads back what ToString writes. The member names come from the parameter names, so
        /// renaming a parameter breaks the match with files already saved.
        /// </summary>
        public static Error Parse(string json)
        {
            var members = PlainJson.ParseObject(json);
            return new(ParseApi.TextOf(members[nameof(description)]), ParseApi.TextOf(members[nameof(additionalInfo)]));
        }

        public override string ToString() => PlainJson.Write(new Dictionary<string, string>
        {
            [nameof(description)] = description,
            [nameof(additionalInfo)] = additionalInfo,
        });
    }
}
