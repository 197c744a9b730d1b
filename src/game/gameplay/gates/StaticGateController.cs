namespace Brimdash.Game.Gameplay.Gates;

/// <summary>A gate that stands at a random place across the track.</summary>
public sealed class StaticGateController : GateController
{
    public override void ApplySettings(DifficultySettings settings) => ApplyRandomGateSettings(settings.StaticGateSettings);
}
