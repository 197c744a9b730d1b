/*
 * Interpolates numbers, vectors and colours with the amount held to 0 to 1, so an amount of 1.5
 * gives the end value itself; Approach moves by a distance instead of a fraction.
 */
namespace Brimdash.Engine.Maths;

/// <summary>Ways of getting from one value to another that never overshoot.</summary>
public static class Blend
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    public static float Between(float from, float to, float amount) => from + (to - from) * Saturate(amount);

    public static Vector2 Between(Vector2 from, Vector2 to, float amount) => Vector2.Lerp(from, to, Saturate(amount));

    public static Vector3 Between(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Saturate(amount));

    /// <summary>
    /// Mixes straight channels, so halfway from White to Transparent is 0.5 in all four.
    /// </summary>
    public static Color Between(Color from, Color to, float amount) =>
        new(Vector4.Lerp(from.ToVector(), to.ToVector(), Saturate(amount)));

    /// <summary>Moves by at most <paramref name="step"/>.</summary>
    public static float Approach(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);
}
