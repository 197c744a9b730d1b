namespace Brimdash.Game.Gameplay.Gates;

/// <summary>One gate of a pattern. The last one announces that the pattern is done.</summary>
public sealed class PatternStaticGateController : GateController
{
    private bool isLastGate;

    /// <summary>Does nothing: the gate is placed by <see cref="ApplyPatternSettings"/>.</summary>
    public override void ApplySettings(DifficultySettings settings) { }

    public void ApplyPatternSettings(float position, float distance, bool isLast)
    {
        isLastGate = isLast;
        ApplyGateSettings(position, distance);
    }

    protected override void OnFirstFrame() => onGateDisable += () =>
    {
        if (isLastGate) PubSub.Publish<LastPatternGatePassEvent>();
        isLastGate = false;
    };
}
