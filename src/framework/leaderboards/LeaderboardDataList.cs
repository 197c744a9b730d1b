namespace Brimdash.Framework.Leaderboards;

/// <summary>The rows of one download, in the server's order. Sorting keeps that order among equal scores.</summary>
public sealed class LeaderboardDataList(List<LeaderboardDataEntry>? dataList = null)
{
    public readonly List<LeaderboardDataEntry> dataList = dataList ?? [];

    public List<LeaderboardDataEntry> Ascending() => [.. dataList.OrderBy(entry => entry.score)];

    public List<LeaderboardDataEntry> Descending() => [.. dataList.OrderByDescending(entry => entry.score)];
}
