namespace Brimdash.Engine.UI;

/// <summary>
/// A rectangle on a canvas, anchored in its parent's, with y running down. An object without one fills its parent,
/// as a new box does. The transform's local scale and z angle (clockwise) apply about the pivot.
/// </summary>
public sealed class Box : Component
{
    /// <summary>Where its top left is tied to the parent, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 AnchorFrom { get; set; }

    /// <summary>Where its bottom right is tied. On an axis where the two anchors differ, it stretches.</summary>
    public Vector2 AnchorTo { get; set; } = Vector2.One;

    /// <summary>How far it is moved from its anchors.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its size beyond the span of its anchors. It grows away from the edge it is anchored to.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point that it scales and turns about, in fractions of itself.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether it keeps the pointer from what lies behind it. A control always does.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether a layout on its parent leaves it where it was placed.</summary>
    public bool IsUnarranged { get; set; }

    /// <summary>Its whole size in canvas units, before scaling.</summary>
    public Vector2 ActualSize => Spot.Of(Object).Size;

    /// <summary>The upright rectangle around it, in screen pixels.</summary>
    public Rect ScreenRect => Spot.Of(Object).Bounds;

    /// <summary>Screen pixels to one of its own units.</summary>
    public Vector2 ScreenScale => Spot.Of(Object).Scale;

    /// <summary>Where its pivot is, in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var spot = Spot.Of(Object);
            return Vector2.Transform(spot.Size * Pivot, spot.ToScreen);
        }
        set
        {
            if (!Matrix3x2.Invert(Spot.Of(Object.Parent).ToScreen, out var toParent)) return;
            Offset += Vector2.TransformNormal(value - ScreenPosition, toParent);
        }
    }

    /// <summary>The object's box, which is added if it has none.</summary>
    public static Box Of(SceneObject node) => node.Get<Box>() ?? node.Add<Box>();

    /// <summary>Ties one axis to the parent, leaving the other as it is.</summary>
    public void Tie(Orientation axis, float from, float to, float offset, float size)
    {
        var i = (int)axis;
        (AnchorFrom, AnchorTo) = (AnchorFrom.WithElement(i, from), AnchorTo.WithElement(i, to));
        (Offset, Size) = (Offset.WithElement(i, offset), Size.WithElement(i, size));
    }

    internal Vector2 SizeIn(Vector2 parent) => Vector2.Max(parent * (AnchorTo - AnchorFrom) + Size, Vector2.Zero);

    internal Vector2 CornerIn(Vector2 parent) => parent * AnchorFrom + Offset - Size * (AnchorFrom + AnchorTo) / 2;
}

public enum Orientation
{
    Horizontal,
    Vertical,
}
