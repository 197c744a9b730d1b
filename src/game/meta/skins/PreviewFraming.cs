namespace Brimdash.Game.Meta.Skins;

/// <summary>Chooses the point of view from which a figure and its shadow fill a square preview.</summary>
internal static class PreviewFraming
{
    private const float FieldOfView = 16;
    private const float Tilt = 14;
    private const float Margin = 1.1f;
    private const int ShadowSteps = 16;

    /// <summary>
    /// Small figures are not blown up beyond this many metres to a picture, so that they still look small.
    /// </summary>
    private const float LeastSpan = 1.35f;

    /// <param name="figure">A copy of the skin, standing at the origin.</param>
    /// <param name="angle">Degrees by which to look from the side, with 0 for straight in the face.</param>
    public static View ViewOf(SceneObject figure, float angle)
    {
        var rotation = Euler.ToRotation(new Vector3(Tilt, 180 + angle, 0));
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

        var seen = default(Bounds);
        var shadow = figure.GetBelow<Sprite>()!;
        for (var step = 0; step < ShadowSteps; step++)
        {
            var (sin, cos) = float.SinCosPi(2f * step / ShadowSteps);
            var edge = new Vector3(new Vector2(cos, sin) * shadow.Size / 2, 0);
            seen = seen.Including(Vector3.Transform(edge, shadow.Transform.ToWorld * toView));
        }

        foreach (var limb in figure.AllBelow<ModelRenderer>())
        {
            var limbToView = limb.Transform.ToWorld * toView;
            foreach (var vertex in limb.Mesh.Vertices)
            {
                seen = seen.Including(Vector3.Transform(vertex.Position, limbToView));
            }
        }

        var span = Math.Max(Math.Max(seen.Size.X, seen.Size.Y), LeastSpan) * Margin;
        var distance = span / 2 / float.TanPi(FieldOfView / 360);
        var position = Vector3.Transform(seen.Centre - Axis.Forward * distance, rotation);
        return new View(position, rotation, FieldOfView, aspect: 1, near: distance / 2, far: distance * 2);
    }
}
