/*
 * Works through the session log files by a stored counter. Start-up tries the oldest number. If
 * its file is there, the content is parsed and uploaded, and a successful upload deletes the file,
 * raises the counter and tries the next, until a number has no file or a step fails. No upload
 * starts while the player has opted out or the network is unreachable.
 */
namespace Brimdash.Framework.Diagnostics;

/// <summary>Uploads the numbered session logs found in the documents folder, oldest first, and deletes them.</summary>
public sealed class TvLogsHelper : Singleton<TvLogsHelper>
{
    private const string LogIdKey = "Torvane_TvLogsHelper_logId";
    private const string OldestLogIdKey = "Torvane_TvLogsHelper_oldestLogId";

    private string buildVersion = "1.0.0";
    private bool isSending;

    /// <summary>The steps that can fail, by the numbers that the studio knows from its error logs.</summary>
    private enum Step
    {
        Reading = 4,
        Parsing = 8,
        NotAnObject = 9,
        FieldsMade = 10,
    }

    private static int OldestLogId
    {
        get => Preferences.GetInt(OldestLogIdKey);
        set => Preferences.Set(OldestLogIdKey, value);
    }

    /// <summary>
    /// Worked out from the counter at each use, so a counter of 3 gives tvSessionLog_3.
    /// </summary>
    private static string OldestLogFile => FormattableString.Invariant($"tvSessionLog_{OldestLogId}");

    protected override void Initialize()
    {
        buildVersion = ApplicationInfo.BuildVersion;
        TvDebug.Log("TvLogsHelper: Session started");
        SendCachedLog();
    }

    private void SendCachedLog()
    {
        if (isSending || PrivacyHelper.Instance.IsOptOut || !Network.IsReachable) return;
        var step = Step.Reading;
        try
        {
            var json = FileHelper.LoadFile(Paths.DocumentsDirectory, OldestLogFile, decrypt: true);
            if (json is null)
            {
                // A number without a file ends the run and sets the counter to one below the
                // stored log id: an id of 7 makes it 6 for the next attempt.
                OldestLogId = Preferences.GetInt(LogIdKey) - 1;
                return;
            }

            if (json.Length == 0)
            {
                var path = Paths.Combine(Paths.DocumentsDirectory, OldestLogFile);
                TvDebug.LogError("TvLogsHelper: file is null, path=" + path);
                return;
            }

            step = Step.Parsing;
            if (PlainJson.Parse(json) is not Dictionary<string, object?> file)
            {
                // Tells the causes apart in the catch below: a JSON list is logged with traceId 9,
                // while an object without a "log" member is logged with 8.
                step = Step.NotAnObject;
                throw new FormatException("The session log is not a JSON object.");
            }

            var fields = FieldsFor(file["log"]);
            step = Step.FieldsMade;
            var settings = GlobalContext.Environment;
            HttpRequest.Request(settings.Addresses.LogReport, fields, settings.CurrentPlatform, OnLogFinished);
            isSending = true;
        }
        catch (Exception exception)
        {
            TvDebug.LogError($"TvLogsHelper.SendCachedLog: traceId={(int)step},error = {exception}");
        }
    }

    private Dictionary<string, string> FieldsFor(object? log) => new()
    {
        ["appName"] = GlobalContext.Environment.CurrentPlatform.appName,
        ["uid"] = ApplicationInfo.Udid,
        ["version"] = buildVersion,
        ["log"] = log as string ?? PlainJson.Write(log),
        ["flight"] = ParseApi.TextOf(GlobalContext.Flight.FlightNumberForLogging),
    };

    private void OnLogFinished(bool isSuccess, string result, string? error)
    {
        // Cleared first, or the SendCachedLog below would return at its first check.
        isSending = false;
        // The file and the counter stay as they are, so the same log is tried again at the next
        // start.
        if (!isSuccess)
        {
            TvDebug.LogError($"TvLogsHelper.OnLogFinished: error={error},result={result}");
            return;
        }

        // Deleted before the counter moves, because the file name follows the counter.
        FileHelper.DeleteFile(Paths.DocumentsDirectory, OldestLogFile);
        OldestLogId++;
        SendCachedLog();
    }
}
