namespace Brimdash.Game.Gameplay.Track;

/// <summary>The half-pipe's measures. Angles are degrees from its bottom, positive to the right.</summary>
public static class Pipe
{
    public const float Radius = 4;
    public const float RimAngle = 78;

    /// <summary>Where its axis crosses the plane z = 0.</summary>
    public static Vector3 Middle => new(0, Radius, 0);

    /// <summary>The point at a height above its surface.</summary>
    public static Vector3 PointAt(float angle, float height = 0, float z = 0)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector3(sin * (Radius - height), Radius - cos * (Radius - height), z);
    }

    /// <summary>The angle that lies a fraction of the way from the left rim to the right.</summary>
    public static float AngleAcross(float fraction) => float.Lerp(-RimAngle, RimAngle, fraction);

    /// <summary>A trigger box that nothing on the track can get round, however its owner is rolled.</summary>
    public static TriggerBox CrossSection(float z, float depth = 0.5f) =>
        new(Middle with { Z = z }, new Vector3(3 * Radius, 3 * Radius, depth));
}
