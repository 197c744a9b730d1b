/*
 * Goes through the rotation matrix to get angles back, with pitch between -90 and 90 degrees.
 */
namespace Brimdash.Engine.Maths;

/// <summary>Converts between rotations and angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Here the cosine of the pitch is almost zero, leaving yaw and roll indistinguishable, so
        // yaw takes the whole turn and roll is 0.
        var looksStraightUpOrDown = MathF.Abs(m.M32) > 0.999999f;
        return Vector3.RadiansToDegrees(looksStraightUpOrDown
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }
}
