namespace Brimdash.Studio.Leaderboards;

/// <summary>One leaderboard. Its daily, weekly and all-time lists are filled by the same uploads.</summary>
public sealed record Board(string AppName, int Stage, bool IsSandbox = false);

/// <summary>A device's score. <paramref name="Tag"/> is the JSON text of an object, or of null.</summary>
public sealed record Score(string Uid, string Name, long Value, string Tag = "null", bool LowerIsBetter = false);

/// <summary>A row of a list: a device's best score of the period, and when it was set.</summary>
internal sealed record Ranked(string Name, long Value, string Tag, DateTimeOffset SetAt);
