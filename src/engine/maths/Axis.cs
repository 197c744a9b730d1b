/*
 * Unit vectors of a left-handed world, which View turns by a rotation.
 */
namespace Brimdash.Engine.Maths;

/// <summary>The world's directions.</summary>
public static class Axis
{
    public static Vector3 Right => new(1, 0, 0);

    public static Vector3 Up => new(0, 1, 0);

    public static Vector3 Forward => new(0, 0, 1);
}
