namespace Brimdash.Game.Gameplay.Viewpoint;

/// <summary>How the camera follows the runner. Offsets are a height (y) and a distance along the track (z).</summary>
public sealed class CameraSettings : SettingsAsset
{
    /// <summary>Degrees below the horizon.</summary>
    public required float Pitch { get; init; }

    public required float FieldOfView { get; init; }

    /// <summary>The share of the runner's sideways move that the camera makes too.</summary>
    public required float TiltIntensity { get; init; }

    public required Vector3 Offset { get; init; }

    /// <summary>The offset in fever and after the finish.</summary>
    public required Vector3 FeverModeOffset { get; init; }

    public required float OffsetLerpSpeed { get; init; }

    public required float FeverModeFieldOfView { get; init; }

    /// <summary>Degrees a second, and also how quickly the sky's scale follows.</summary>
    public required float FieldOfViewLerpSpeed { get; init; }

    public required Vector3 FeverBackgroundScale { get; init; }
}
