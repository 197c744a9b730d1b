namespace Brimdash.Engine.UI;

/// <summary>Where an object's rectangle comes to lie: its size, and the way from its own units to the screen.</summary>
internal readonly record struct Spot(Vector2 Size, Matrix3x2 ToScreen)
{
    public Vector2 Scale =>
        new(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    public Rect Bounds
    {
        get
        {
            var across = Vector2.TransformNormal(new Vector2(Size.X, 0), ToScreen);
            var down = Vector2.TransformNormal(new Vector2(0, Size.Y), ToScreen);
            var size = Vector2.Abs(across) + Vector2.Abs(down);
            var corner = ToScreen.Translation + (across + down - size) / 2;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>An object that is not under a canvas yet is measured as if it were under an ordinary one.</summary>
    public static Spot Of(SceneObject? node)
    {
        if (node is null) return WholeScreen(Screen.Width / Canvas.DesignSize.X);
        return node.Get<Canvas>() is { } canvas ? WholeScreen(canvas.Scale) : Of(node.Parent).Inner(node);
    }

    public Spot Inner(SceneObject child)
    {
        var box = child.Get<Box>();
        var size = box?.SizeIn(Size) ?? Size;
        var pivot = size * (box?.Pivot ?? new Vector2(0.5f));
        var local = Matrix3x2.CreateScale(child.Transform.LocalScale.AsVector2(), pivot);
        var angle = child.Transform.LocalAngles.Z;
        if (angle != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(angle), pivot);
        local.Translation += box?.CornerIn(Size) ?? Vector2.Zero;
        return new Spot(size, local * ToScreen);
    }

    public bool Contains(Vector2 point) => Matrix3x2.Invert(ToScreen, out var toLocal)
        && new Rect(0, 0, Size.X, Size.Y).Contains(Vector2.Transform(point, toLocal));

    private static Spot WholeScreen(float scale) => new(Screen.Size / scale, Matrix3x2.CreateScale(scale));
}
