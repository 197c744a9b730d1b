namespace Brimdash.Game.Gameplay.Track;

/// <summary>The pipe's cross-section, as curves over the place across it: 0 at one edge, 1 at the other.</summary>
public sealed class TrackTransformDistributionSettings : SettingsAsset
{
    public static TrackTransformDistributionSettings Default =>
        Content.Require<TrackTransformDistributionSettings>("Track/Transform Distribution");

    public required Curve XMoveCurve { get; init; }

    public required Curve YMoveCurve { get; init; }

    /// <summary>The roll about the forward axis, in degrees.</summary>
    public required Curve ZAngleMoveCurve { get; init; }

    /// <summary>How far a gate's wall shifts its texture, to put the opening where the arch is.</summary>
    public required Curve ShadowTextureOffsetRatio { get; init; }

    public Vector3 PositionAt(float place, float z) => new(XMoveCurve.At(place), YMoveCurve.At(place), z);

    public Vector3 AnglesAt(float place) => new(0, 0, ZAngleMoveCurve.At(place));
}
