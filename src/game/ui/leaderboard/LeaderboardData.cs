namespace Brimdash.Game.UI.Leaderboard;

/// <summary>One row of a leaderboard, as it is shown.</summary>
public sealed class LeaderboardData(string udid, int rank, string profileIconId, long score, string playerName)
{
    public readonly string udid = udid;

    /// <summary>From 1; 0 is no place.</summary>
    public readonly int rank = rank;
    public readonly long score = score;

    public string profileIconId = profileIconId;
    public string playerName = playerName;
}
