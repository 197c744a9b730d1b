namespace Brimdash.Game.Gameplay.Runner;

/// <summary>How the runner handles.</summary>
public sealed class RunnerSettings : SettingsAsset
{
    /// <summary>The steering gain. At 60, the width of the screen steers across the whole track.</summary>
    public required float HorizontalMoveSpeed { get; init; }

    /// <summary>How quickly the figure follows the finger, per second.</summary>
    public required float HorizontalLerpSpeed { get; init; }

    /// <summary>How far the base model's texture scrolls for each metre, so that it seems to roll.</summary>
    public required float RotationSpeedPerForwardSpeed { get; init; }

    public required float FeverModeSpeedMultiplier { get; init; }

    /// <summary>How far ahead fever draws the gates to the centre, in metres.</summary>
    public required float FeverGatesReach { get; init; }

    /// <summary>In seconds.</summary>
    public required float ReviveFeverModeDuration { get; init; }

    /// <summary>The metres that a revive sets the runner back.</summary>
    public required float RevivePositionReturnAmount { get; init; }

    /// <summary>The colours that the gates' line goes through, one for each pass.</summary>
    public required IReadOnlyList<Color> GateLineColorsList { get; init; }
}
