namespace Brimdash.Engine.UI;

/// <summary>What a player would find on the screen now. It works without a window too.</summary>
public static class CanvasQuery
{
    private const float Faint = 0.02f;

    /// <summary>The texts on show as they read, without tags, from back to front.</summary>
    public static IReadOnlyList<string> Texts() =>
        [.. Visible<Label>().Select(label => label.PlainText).Where(text => !string.IsNullOrWhiteSpace(text))];

    /// <summary>The buttons, toggles and text fields on show, covered and unusable ones included.</summary>
    public static IReadOnlyList<Control> Controls() => [.. Visible<Control>()];

    /// <summary>The visible controls with that object name or text, the frontmost first.</summary>
    public static IReadOnlyList<Control> Find(string nameOrText) =>
        [.. Visible<Control>().Where(c => c.Object.Name == nameOrText || TextsOf(c).Contains(nameOrText)).Reverse()];

    public static IEnumerable<string> TextsOf(Control control) =>
        control.Object.AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.PlainText);

    /// <summary>The middle of the part of the widget that is on the screen and not clipped away.</summary>
    public static Vector2 TapPoint(Widget widget) => VisiblePart(widget.Object).Centre;

    /// <summary>Whether a tap at its <see cref="TapPoint"/> would land on the control and on nothing over it.</summary>
    public static bool IsReachable(Control control) => HitAt(TapPoint(control))?.GetAbove<Control>() == control;

    /// <summary>The frontmost object that catches the pointer at a point in screen pixels.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var root = Canvas.All[i].Object;
            if (Hit(root, Spot.Of(root), point) is { } hit) return hit;
        }

        return null;
    }

    public static bool IsVisible(Widget widget)
    {
        var alpha = (widget as Visual)?.Alpha ?? 1;
        var node = widget.Object;
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<WidgetGroup>() is { IsRunning: true } group) alpha *= group.Alpha;
            if (node.Get<Canvas>() is not null) break;
        }

        return widget.IsRunning && alpha > Faint && node?.Get<Canvas>() is { IsRunning: true }
            && VisiblePart(widget.Object) is { Width: >= 1, Height: >= 1 };
    }

    private static IEnumerable<T> Visible<T>() where T : Widget => Canvas.All
        .SelectMany(canvas => canvas.Object.AllBelow<T>().Where(found => found.Object.GetAbove<Canvas>() == canvas))
        .Where(IsVisible);

    private static Rect VisiblePart(SceneObject node)
    {
        var part = Spot.Of(node).Bounds.Intersect(new Rect(0, 0, Screen.Width, Screen.Height));
        for (var above = node; above is not null && above.Get<Canvas>() is null; above = above.Parent)
        {
            if (above.Get<Clipper>() is { IsRunning: true }) part = part.Intersect(Spot.Of(above).Bounds);
        }

        return part;
    }

    private static SceneObject? Hit(SceneObject node, Spot spot, Vector2 point)
    {
        var isInside = spot.Contains(point);
        var catches = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning) continue;
            if (component is WidgetGroup { CatchesPointer: false } || (component is Clipper && !isInside)) return null;
            catches |= component is PointerTarget or Box { CatchesPointer: true };
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsLive && child.Get<Canvas>() is null && Hit(child, spot.Inner(child), point) is { } hit) return hit;
        }

        return catches && isInside ? node : null;
    }
}
