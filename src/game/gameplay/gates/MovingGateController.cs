namespace Brimdash.Game.Gameplay.Gates;

/// <summary>A gate that starts at a random place and slides from side to side.</summary>
public sealed class MovingGateController : SlidingGateController
{
    public override void ApplySettings(DifficultySettings settings)
    {
        ApplyRandomGateSettings(settings.MovingGateSettings);
        if (Object.Active) StartSliding(settings.MovingGateSettings.MoveSpeed);
    }
}
