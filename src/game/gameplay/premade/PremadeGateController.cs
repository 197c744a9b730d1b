using Brimdash.Game.Gameplay.Gates;

namespace Brimdash.Game.Gameplay.Premade;

/// <summary>A gate of a hand-made level: it stands or slides as its command says.</summary>
public sealed class PremadeGateController : SlidingGateController
{
    private GateCommend? thisCommend;

    /// <summary>Does nothing: the gate is placed by <see cref="ApplyPremade"/>.</summary>
    public override void ApplySettings(DifficultySettings settings) { }

    public void ApplyPremade(GateCommend command)
    {
        thisCommend = command;
        ApplyPremadeSettings(command.GetHorizontal(), command.GetDistance());
        StartSliding(command.GetSpeed());
    }

    protected override void OnFirstFrame() => onGateDisable += () =>
    {
        if (thisCommend?.IsTriggerPattern() == true) PubSub.Publish<LastPatternGatePassEvent>();
    };
}
