namespace Brimdash.Game.Gameplay.Track;

/// <summary>The glow along the horizon and the sun in it: flat shapes that stand where the fog ends.</summary>
internal static class Sky
{
    /// <summary>How far ahead of the runner it stands. It hides whatever lies beyond.</summary>
    public const float Distance = 90;

    /// <summary>
    /// The distance from the camera at which the fog is complete. The sun stands there, in front of the glow, so
    /// that what comes out of the fog does not show as a silhouette against it.
    /// </summary>
    public const float FogEnd = 84;

    /// <summary>The height of the camera, and so of the point where the pipe vanishes.</summary>
    private const float Horizon = 3.8f;

    /// <summary>By height above the horizon, how much of the camera's background the glow hides.</summary>
    private static readonly (float Height, float Alpha)[] Glow =
        [(-14, 1), (4, 1), (13, 0.8f), (26, 0.42f), (40, 0.12f), (50, 0)];

    private static Mesh GlowMesh => field ??= BuildGlow();

    private static Mesh SunMesh => field ??= BuildSun();

    /// <summary>A material for the glow, which the colour scheme tints.</summary>
    public static Material NewGradient() => Backdrop(order: -2);

    public static SceneObject Build(Material gradient) =>
        new SceneObject("Sky") { Transform = { LocalPosition = new Vector3(0, Horizon, 0) } }.With(
            ModelRenderer.Create("Glow", GlowMesh, gradient),
            ModelRenderer.Create("Sun", SunMesh, Backdrop(order: -1), new Vector3(0, 0, -13)));

    private static Material Backdrop(int order) =>
        new() { IsLit = false, IsTwoSided = true, TakesFog = false, Blending = Blending.Transparent, Order = order };

    private static Mesh BuildGlow()
    {
        var builder = new MeshBuilder();
        return builder.Grid(1, Glow.Length - 1, (column, row) =>
        {
            builder.Paint(Color.White.WithAlpha(Glow[row].Alpha));
            return (new Vector3(column == 0 ? -70 : 70, Glow[row].Height, 0), -Axis.Forward);
        }).Build();
    }

    private static Mesh BuildSun()
    {
        var builder = new MeshBuilder();
        foreach (var (inner, outer, alpha) in (ReadOnlySpan<(float, float, float)>)[(0, 8, 0.42f), (8, 13, 0.17f)])
        {
            builder.Paint(Color.White.WithAlpha(alpha)).Grid(40, 1, (column, row) =>
            {
                var (sin, cos) = float.SinCosPi(column / 20f);
                return (new Vector3(cos, sin, 0) * (row == 0 ? inner : outer) + Axis.Up, -Axis.Forward);
            });
        }

        return builder.Build();
    }
}
