/*
 * Paints one canvas per call to the public method, which walks the live objects depth first,
 * parents before children. Shade and window pass down by value, so siblings never affect each
 * other, while clips live on the target's save stack.
 */
using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>
/// Walks a canvas and draws its visuals. A group's alpha is multiplied into each colour rather than composed through
/// a layer, which a software renderer could not afford.
/// </summary>
internal readonly struct CanvasPainter(SKCanvas target)
{
    private const float Invisible = 1f / 255;

    /// <summary>
    /// Setting a matrix replaces the target's own, so that is captured here and reapplied after
    /// each spot's.
    /// </summary>
    private readonly Matrix3x2 toDevice = target.TotalMatrix.ToMatrix();

    public void Draw(Canvas canvas)
    {
        var depth = target.Save();
        try
        {
            Draw(canvas.Object, Spot.Of(canvas.Object), Color.White, new Rect(0, 0, Screen.Width, Screen.Height));
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }

        // Also drops clips left on the stack when an exception cut the walk short.
        target.RestoreToCount(depth);
    }

    private void Draw(SceneObject node, Spot spot, Color shade, Rect window)
    {
        var components = node.Components;
        var clips = false;
        // Runs before any drawing, so a widget's shade also reaches visuals listed ahead of it.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { IsRunning: true } widget) continue;
            shade *= widget.Shade;
            clips |= widget is Clipper;
        }

        if (shade.A < Invisible) return;
        if (clips)
        {
            if (!window.Overlaps(spot.Bounds)) return;
            window = window.Intersect(spot.Bounds);
            target.Save();
            MoveTo(spot);
            // Clips in the box's own units, hence the matrix first.
            target.ClipRect(SKRect.Create(spot.Size.X, spot.Size.Y));
        }

        for (var i = 0; i < components.Count; i++)
        {
            // Only the visual is skipped: children may reach outside their parent.
            if (components[i] is not Visual { IsRunning: true } visual || !window.Overlaps(spot.Bounds)) continue;
            MoveTo(spot);
            visual.Draw(target, spot.Size, shade);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A nested canvas gets its own turn in Canvas.DrawAll.
            if (child.IsLive && child.Get<Canvas>() is null) Draw(child, spot.Inner(child), shade, window);
        }

        if (clips) target.Restore();
    }

    private void MoveTo(Spot spot) => target.SetMatrix((spot.ToScreen * toDevice).ToSkia());
}
