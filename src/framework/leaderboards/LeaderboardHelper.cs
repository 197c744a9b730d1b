/*
 * Posts scores to the leaderboard server, fetches its lists and keeps the all-time, daily and
 * weekly best scores in the save store. UploadScore first resets a period that has run out, then
 * raises the bests that the score exceeds, and only then sends the post. The three downloads put
 * their callback in a field, the daily and weekly ones their stage number too, and share Download,
 * which has LeaderboardReply parse the rows, filters them and hands them over. Initialize has to
 * run before the first request, because the fields of a request are built from platform.
 */
namespace Brimdash.Framework.Leaderboards;

/// <summary>Which end of a leaderboard is the good one.</summary>
public enum LeaderboardSortOrder
{
    Ascending = 0,
    Descending = 1,
}

/// <summary>The client of the leaderboard server, and the keeper of the player's own best scores.</summary>
public sealed class LeaderboardHelper : Singleton<LeaderboardHelper>
{
    internal const string Tag = "Leaderboard";

    private const string AllTimeKey = "Torvane_Leaderboard_ALL_TIME";
    private const string DailyKey = "Torvane_Leaderboard_DAILY";
    private const string WeeklyKey = "Torvane_Leaderboard_WEEKLY";
    private const string DailyRefreshTimeKey = "Torvane_Leaderboard_DAILY_REFRESH_TIME";
    private const string WeeklyRefreshTimeKey = "Torvane_Leaderboard_WEEKLY_REFRESH_TIME";
    private const int SecondsInDay = 86400;
    private const int SecondsInWeek = 604800;

    public bool isSandbox;

    /// <summary>Every platform plays on the Android boards.</summary>
    private PlatformData platform;

    private OnScoresDownloadedCallback? allTimeCallback;
    private OnScoresDownloadedCallback? dailyCallback;
    private OnScoresDownloadedCallback? weeklyCallback;
    private int dailyStageNumber;
    private int weeklyStageNumber;

    /// <summary>Gets the list and no error, or an empty list and the error.</summary>
    public delegate void OnScoresDownloadedCallback(LeaderboardDataList data, string? error);

    public long LocalAllTimeHighScore => Save.GetLong(AllTimeKey);

    public long LocalDailyHighScore => Save.GetLong(DailyKey);

    public long LocalWeeklyHighScore => Save.GetLong(WeeklyKey);

    private static SaveDataHelper Save => SaveDataHelper.Instance;

    private static ServiceAddresses Addresses => GlobalContext.Environment.Addresses;

    /// <summary>Updates the local bests and posts the score, whether or not it is one of them.</summary>
    /// <param name="replied">Hears whether the post reached the server.</param>
    public void UploadScore(
        string name,
        long score,
        LeaderboardSortOrder sortOrder,
        Dictionary<string, string>? metaData,
        int stageNumber,
        Action<bool>? replied = null)
    {
        // The reset has to come before the new score is compared. When the day has ended with a
        // best of 900, a score of 500 then meets 0 and is stored; the other way round 500 would
        // lose to 900 and the reset would leave 0.
        RefreshLocalData();
        SaveToLocal(score);

        var fields = BaseFields(stageNumber);
        fields["name"] = name;
        // The posted score is capped at 2147483647, so 3000000000 goes out as that number, while
        // the local bests keep the full long.
        fields["score"] = ParseApi.TextOf(Math.Min(score, int.MaxValue));
        fields["order"] = sortOrder == LeaderboardSortOrder.Ascending ? "asc" : "desc";
        fields["tag"] = PlainJson.Write(metaData);
        HttpRequest.Request(Addresses.ScoreUpload, fields, platform, (isSuccess, result, error) =>
        {
            TvDebug.Log(isSuccess ? "Upload score complete: " + result : "Upload score failed: " + error);
            replied?.Invoke(isSuccess);
        });
    }

    /// <summary>A later download of the same list takes over this one's reply, as with the other two.</summary>
    public void DownloadAllTimeScores(OnScoresDownloadedCallback? callback, int stageNumber)
    {
        allTimeCallback = callback;
        // The lambda reads the field when the reply arrives, so the latest callback gets it, and a
        // null one silences it. No row is filtered by stage here.
        Download(Addresses.AllTimeScores, stageNumber, _ => true, (data, error) => allTimeCallback?.Invoke(data, error));
    }

    public void DownloadDailyScores(OnScoresDownloadedCallback? callback, int stageNumber)
    {
        (dailyCallback, dailyStageNumber) = (callback, stageNumber);
        // The filter, like the callback, reads its field on arrival: after calls for stage 3 and
        // then stage 4, both replies keep only rows of stage 4.
        Download(
            Addresses.DailyScores,
            stageNumber,
            entry => entry.stageNum == dailyStageNumber,
            (data, error) => dailyCallback?.Invoke(data, error));
    }

    public void DownloadWeeklyScores(OnScoresDownloadedCallback? callback, int stageNumber)
    {
        (weeklyCallback, weeklyStageNumber) = (callback, stageNumber);
        Download(
            Addresses.WeeklyScores,
            stageNumber,
            entry => entry.stageNum == weeklyStageNumber,
            (data, error) => weeklyCallback?.Invoke(data, error));
    }

    protected override void Initialize() => platform = GlobalContext.Environment.Android;

    private static void RefreshLocalData()
    {
        RefreshPeriod("daily", DailyKey, DailyRefreshTimeKey, SecondsInDay);
        RefreshPeriod("weekly", WeeklyKey, WeeklyRefreshTimeKey, SecondsInWeek);
    }

    /// <summary>A period runs from its last reset, not from midnight.</summary>
    private static void RefreshPeriod(string period, string bestKey, string refreshTimeKey, int length)
    {
        var now = TimeApi.LocalTimestamp;
        var elapsed = now - Save.GetLong(refreshTimeKey);
        TvDebug.Log(Tag, $"{period} elapsed = {elapsed}");
        // An exact full length is still inside the period: a daily best reset at 1000 survives at
        // 87400, when 86400 seconds have passed, and is cleared at 87401.
        if (elapsed <= length) return;
        TvDebug.Log(Tag, $"reset {period}");
        Save.SetLong(bestKey, 0);
        Save.SetLong(refreshTimeKey, now);
    }

    private void SaveToLocal(long score)
    {
        TvDebug.Log(
            Tag,
            $"SaveToLocal, score = {score}, allTimeHigh = {LocalAllTimeHighScore}, "
            + $"dailyHigh = {LocalDailyHighScore}, weeklyHigh = {LocalWeeklyHighScore}");
        foreach (var key in new[] { AllTimeKey, DailyKey, WeeklyKey })
        {
            // An equal score writes nothing, and after a reset to 0 only a positive score counts
            // as a new best.
            if (Save.GetLong(key) < score) Save.SetLong(key, score);
        }
    }

    /// <summary>
    /// Builds a new dictionary on each call, so UploadScore can add its own fields without touching
    /// another request.
    /// </summary>
    private Dictionary<string, string> BaseFields(int stageNumber) => new()
    {
        ["appName"] = platform.appName,
        ["isSandbox"] = isSandbox ? "1" : "0",
        ["uid"] = ApplicationInfo.Udid,
        ["stageNum"] = ParseApi.TextOf(stageNumber),
    };

    private void Download(
        string address, int stageNumber, Predicate<LeaderboardDataEntry> isWanted, OnScoresDownloadedCallback deliver)
    {
        HttpRequest.Request(address, BaseFields(stageNumber), platform, (isSuccess, result, error) =>
        {
            if (isSuccess)
            {
                // The error is null even when no row passes the filter, so failure is told by the
                // error and not by an empty list.
                deliver(new LeaderboardDataList(LeaderboardReply.ParseLeaderboardScores(result).FindAll(isWanted)), null);
                return;
            }

            TvDebug.LogWarningFormat(Tag, "Leaderboard download failed, result = {0}, error = {1}", result, error);
            deliver(new LeaderboardDataList(), error);
        });
    }
}
