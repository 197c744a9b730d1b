namespace Brimdash.Game.Gameplay.Progress;

/// <summary>What the records keep of a run that has ended: its type, score, seconds, gems and gates passed.</summary>
public readonly record struct EndedRun(GameType Type, int Score, int Seconds, int Gems, int Gates);
