/*
 * Treats a rectangle as zero when both sides nearly are, ignoring position.
 */
namespace Qelt;

/// <summary>Tests of axis-aligned boxes.</summary>
public static class AABBs
{
    public static bool ApproximatelyZero(this Rect rect) =>
        rect.Width.ApproximatelyZero() && rect.Height.ApproximatelyZero();
}
