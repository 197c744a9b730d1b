using static System.FormattableString;

namespace Brimdash.Game.Gameplay.Premade;

/// <summary>The kinds of command in a hand-made level. The numbers are those of the JSON format.</summary>
public enum PremadeCommendType
{
    Speed = 0,
    Gate = 1,
    Crystal = 2,
    Space = 3,
    PatternTrigger = 4,
}

/// <summary>One command of a hand-made level.</summary>
public abstract class PremadeCommend(PremadeCommendType commend, float distance = 0)
{
    public PremadeCommendType GetCommendType() => commend;

    /// <summary>The metres between the previous object and this one.</summary>
    public float GetDistance() => distance;

    public abstract string ToLog();

    /// <summary>A copy whose marks are its own.</summary>
    public PremadeCommend Copy() => (PremadeCommend)MemberwiseClone();
}

/// <summary>Changes the runner's speed when it gets here.</summary>
public sealed class SpeedCommend(float speed, float accelerate) : PremadeCommend(PremadeCommendType.Speed)
{
    public float Speed => speed;

    public float Accelerate => accelerate;

    public override string ToLog() => Invariant($"==SpeedCommend== speed : {speed}, accelerate : {accelerate}");
}

/// <summary>Places a gate, which slides sideways if it has a speed.</summary>
public sealed class GateCommend(float speed, float distance, float horizontal)
    : PremadeCommend(PremadeCommendType.Gate, distance)
{
    private bool patternTrigger;

    public float GetSpeed() => speed;

    public float GetHorizontal() => horizontal;

    /// <summary>Whether the gate ends a pattern, so that passing it earns praise.</summary>
    public bool IsTriggerPattern() => patternTrigger;

    public void SetPatternTrigger(bool endsPattern) => patternTrigger = endsPattern;

    public override string ToLog() =>
        Invariant($"==GateCommend== speed : {speed}, distance : {GetDistance()}")
        + Invariant($", horizontal : {horizontal}, patternTrigger : {patternTrigger}");
}

/// <summary>Places a crystal of a numbered run.</summary>
public sealed class CrystalCommend(float distance, float horizontal, int cristalPattern)
    : PremadeCommend(PremadeCommendType.Crystal, distance)
{
    private bool lastCristal;
    private int feverTriggerCount;

    public float GetHorizontal() => horizontal;

    public int GetCristalPattern() => cristalPattern;

    public void SetLastCristal(bool isLast, int crystalsInRun) =>
        (lastCristal, feverTriggerCount) = (isLast, crystalsInRun);

    /// <summary>Whether collecting this crystal as the run's <paramref name="count"/>th completes the run.</summary>
    public bool IsTriggerFever(int count) => lastCristal && count == feverTriggerCount;

    public override string ToLog() =>
        Invariant($"==CristalCommend== distance : {GetDistance()}, horizontal : {horizontal}")
        + $", isLastCristal : {lastCristal}, feverTriggerCount : {feverTriggerCount}, cristalPattern : {cristalPattern}";
}

/// <summary>Leaves a gap. Every level ends with one.</summary>
public sealed class SpaceCommend(float distance) : PremadeCommend(PremadeCommendType.Space, distance)
{
    public override string ToLog() => Invariant($"==SpaceCommend== distance : {GetDistance()}");
}

/// <summary>Marks the gate before it as the end of a pattern.</summary>
public sealed class PattenCommend() : PremadeCommend(PremadeCommendType.PatternTrigger)
{
    public override string ToLog() => "==PattenCommend==";
}
