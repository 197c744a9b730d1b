namespace Brimdash.Framework.Leaderboards;

/// <summary>A downloaded list, best first, and the error if it could not be had.</summary>
public readonly record struct LeaderboardRequestResult(List<LeaderboardDataEntry> Scores, string? Error);

/// <summary>The leaderboards as a scene component, with one sort order and one event for every download.</summary>
public sealed class SimpleLeaderboardBehaviour : Component
{
    public event Action<LeaderboardRequestResult>? ScoresDownloaded;

    public bool IsAscending { get; set; }

    public void UploadScore(string playerName, long score, Dictionary<string, string>? metaData, int stageNumber)
    {
        var order = IsAscending ? LeaderboardSortOrder.Ascending : LeaderboardSortOrder.Descending;
        LeaderboardHelper.Instance.UploadScore(playerName, score, order, metaData, stageNumber);
    }

    public void DownloadAllTimeScores(int stageNumber) =>
        LeaderboardHelper.Instance.DownloadAllTimeScores(OnDownloaded, stageNumber);

    public void DownloadDailyScores(int stageNumber) =>
        LeaderboardHelper.Instance.DownloadDailyScores(OnDownloaded, stageNumber);

    public void DownloadWeeklyScores(int stageNumber) =>
        LeaderboardHelper.Instance.DownloadWeeklyScores(OnDownloaded, stageNumber);

    protected override void OnWake() => ServiceLocator.Default.RegisterService(this);

    protected override void OnDestroyed() => ServiceLocator.Default.UnregisterService<SimpleLeaderboardBehaviour>();

    private void OnDownloaded(LeaderboardDataList data, string? error) =>
        ScoresDownloaded?.Invoke(new(IsAscending ? data.Ascending() : data.Descending(), error));
}
