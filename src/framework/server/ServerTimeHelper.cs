using System.Text.RegularExpressions;

namespace Brimdash.Framework.Server;

/// <summary>
/// The server's clock. It is fetched once and then carried forward in real time, so that setting the device's clock
/// moves no event.
/// </summary>
public sealed partial class ServerTimeHelper : Singleton<ServerTimeHelper>
{
    private const string Tag = "ServerTime";
    private const int LastYear = 9000;

    private OnServerTimeSyncedCallback? onServerTimeSyncedCallback;
    private long lastSyncServerTimestamp;
    private double lastSyncEngineRealtime;

    public delegate void OnServerTimeSyncedCallback();

    public bool IsServerTimeSynced { get; private set; }

    /// <summary>Unix seconds.</summary>
    public long ServerTimestamp
    {
        get
        {
            if (!IsServerTimeSynced)
            {
                TvDebug.LogError(Tag, "Server time is not synced yet, ServerTimestamp won't be correct");
            }

            return lastSyncServerTimestamp + (int)(Time.RealElapsed - lastSyncEngineRealtime);
        }
    }

    /// <summary>UTC, though of unspecified kind.</summary>
    public DateTime ServerDateTime
    {
        get
        {
            if (!IsServerTimeSynced)
            {
                TvDebug.LogError(Tag, "Server time is not synced yet, ServerDateTime won't be correct");
            }

            return DateTime.SpecifyKind(DateTime.UnixEpoch.AddSeconds(ServerTimestamp), DateTimeKind.Unspecified);
        }
    }

    public DateTime LocalDateTime => Time.ToLocal(ServerDateTime);

    [GeneratedRegex(@"timestamp=(?<time>\d+);;;")]
    private static partial Regex TimestampPattern { get; }

    /// <summary>
    /// Sends a sync request. The callback waits for the next reply that arrives, and runs even if that holds no time.
    /// </summary>
    public void GetServerTime(OnServerTimeSyncedCallback? callback)
    {
        onServerTimeSyncedCallback += callback;
        var settings = GlobalContext.Environment;
        var fields = new Dictionary<string, string> { ["format"] = "unixstamp" };
        HttpRequest.Request(settings.Addresses.ServerTime, fields, settings.CurrentPlatform, OnGetServerTimeFinished);
    }

    private void OnGetServerTimeFinished(bool isSuccess, string result, string? error)
    {
        if (!isSuccess)
        {
            TvDebug.LogErrorFormat(Tag, "Get server time failed: result = {0}, error = {1}", result, error);
            return;
        }

        Sync(result);
        try
        {
            var due = onServerTimeSyncedCallback;
            due?.Invoke();
            onServerTimeSyncedCallback -= due;
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(Tag, "Callback failed: error = {0}", exception);
        }
    }

    private void Sync(string reply)
    {
        try
        {
            var seconds = ParseApi.ParseObject<long>(TimestampPattern.Match(reply).Groups["time"].Value);

            // A time near the calendar's end is refused here, or every later sum with the date would throw.
            ArgumentOutOfRangeException.ThrowIfGreaterThan(DateTimeOffset.FromUnixTimeSeconds(seconds).Year, LastYear);
            lastSyncServerTimestamp = seconds;
            lastSyncEngineRealtime = Time.RealElapsed;
            IsServerTimeSynced = true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            TvDebug.LogErrorFormat(Tag, "Parse server time failed: result = {0}, error = {1}", reply, exception);
        }
    }
}
