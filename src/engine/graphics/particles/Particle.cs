/*
 * Turns one particle's state into a quad for one view. ParticleEmitter ages and moves these
 * structs in its array, then calls AddTo on each living one. AddTo derives colour and size from
 * the share of life spent, and Axes picks the quad's two directions by look.
 */
namespace Brimdash.Engine.Graphics;

/// <summary>One living particle, and the quad that shows it.</summary>
internal struct Particle
{
    /// <summary>
    /// In the space that toWorld maps from: the emitter's own if the style follows it, otherwise
    /// the world.
    /// </summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>In radians, as is the spin.</summary>
    public float Angle;
    public float Spin;

    public readonly void AddTo(QuadBatch batch, ParticleStyle style, in Matrix4x4 toWorld, in View view)
    {
        var life = Age / Lifetime;
        var color = Color * Blend.Between(Color.White, style.EndTint, life);
        color = color.WithAlpha(color.A * style.AlphaOverLife.At(life));
        var centre = Vector3.Transform(Position, toWorld);
        var (across, along) = Axes(style, centre, toWorld, view);
        var normal = -view.Forward;
        if (style.Look is ParticleLook.Confetti or ParticleLook.Shard)
        {
            // Dimming as it turns edge-on makes a tumbling piece glitter.
            var shade = 0.72f + 0.28f * Math.Abs(Vector3.Dot(Vector3.Normalize(Vector3.Cross(across, along)), normal));
            color *= new Color(shade, shade, shade);
        }

        var half = Size * style.SizeOverLife.At(life) / 2;
        (across, along) = (across * half, along * half);
        // A shard's two far corners meet at centre + along, which folds the quad into a triangle.
        var top = style.Look == ParticleLook.Shard ? Vector3.Zero : across;
        batch.Add(
            new Vertex(centre - across - along, normal, Vector2.Zero, color),
            new Vertex(centre - top + along, normal, new Vector2(0, 1), color),
            new Vertex(centre + top + along, normal, Vector2.One, color),
            new Vertex(centre + across - along, normal, new Vector2(1, 0), color));
    }

    private readonly (Vector3 Across, Vector3 Along) Axes(
        ParticleStyle style, Vector3 centre, in Matrix4x4 toWorld, in View view)
    {
        switch (style.Look)
        {
            case ParticleLook.Spot:
                var (sin, cos) = MathF.SinCos(Angle);
                return (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
            case ParticleLook.Streak:
                var heading = UnitOr(Vector3.TransformNormal(Velocity, toWorld), view.Up);
                // Crossing with the line of sight turns the streak's flat side to the camera. Size
                // 0.2 with a stretch of 20 gives a length of 4.
                return (UnitOr(Vector3.Cross(heading, centre - view.Position), view.Right), heading * style.Stretch);
            default:
                var turn = Quaternion.CreateFromAxisAngle(SpinAxis, Angle);
                // The turn ignores toWorld, so a rotated emitter moves these pieces without
                // tilting them.
                return (Vector3.Transform(Axis.Right, turn), Vector3.Transform(Axis.Up * 1.8f, turn));
        }
    }

    /// <summary>
    /// Normalizing a zero vector gives NaN, so a particle at rest, or a streak seen end-on, takes
    /// the fallback.
    /// </summary>
    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : fallback;
}
