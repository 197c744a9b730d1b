namespace Qelt;

/// <summary>Bounds, rounding and tolerances for fractions.</summary>
public static class Floats
{
    private const float EPSILON = 1e-6f;
    private const float EPSILON_SQUARED = 1e-12f;

    /// <summary>The relative error as a fraction, or the absolute one when 0 was expected.</summary>
    public static float ErrorPercent(double actual, double expected) =>
        (float)Math.Abs(expected == 0 ? actual : (actual - expected) / expected);

    public static bool Approximately(this float a, float b) => (a - b).ApproximatelyZero();

    public static bool ApproximatelyZero(this float val) => val * val < EPSILON_SQUARED;

    public static float Abs(this float val) => Math.Abs(val);

    /// <summary>Halves go away from zero.</summary>
    public static int Rounded(this float val) => (int)(val + MathF.CopySign(0.5f, val));

    /// <inheritdoc cref="Rounded(float)"/>
    public static long Rounded(this double val) => (long)(val + Math.CopySign(0.5, val));

    /// <summary>The bounds may come in either order.</summary>
    public static float Clamp(this float val, float min, float max) =>
        Math.Clamp(val, Math.Min(min, max), Math.Max(min, max));

    /// <summary>Values within a millionth of 0 or 1 snap to it.</summary>
    public static float Clamp01(this float val) => val < EPSILON ? 0 : val + EPSILON > 1 ? 1 : val;

    public static float AtMost(this float val, float most) => Math.Min(val, most);

    public static float AtLeast(this float val, float least) => Math.Max(val, least);

    public static double AtLeast(this double val, double least) => Math.Max(val, least);
}
