namespace Brimdash.Framework.Leaderboards;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardDataEntry
{
    public int stageNum;
    public string name = "";
    public long score;

    /// <summary>As the server wrote it.</summary>
    public string scoreDate = "";

    /// <summary>What the player uploaded with the score. Null when that is not a JSON object.</summary>
    public Dictionary<string, object?>? metaData = [];

    public override string ToString() =>
        FormattableString.Invariant($"stageNum={stageNum}, name={name}, score={score}, scoreDate={scoreDate}, tag=")
        + StringApi.SerializeDictionary(metaData ?? [], ",", "{", "}");
}
