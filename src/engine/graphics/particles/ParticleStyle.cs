namespace Brimdash.Engine.Graphics;

/// <summary>What one particle looks like.</summary>
public enum ParticleLook
{
    /// <summary>A square that faces the camera.</summary>
    Spot,

    /// <summary>A line along its movement.</summary>
    Streak,

    /// <summary>A slip of paper that tumbles.</summary>
    Confetti,

    /// <summary>A sharp triangle that tumbles.</summary>
    Shard,
}

/// <summary>Where particles are born, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in the ellipsoid, along the direction.</summary>
    Ball,

    /// <summary>Anywhere in the box, along the direction.</summary>
    Box,

    /// <summary>On the ellipse in the x-y plane, along the direction.</summary>
    Ring,

    /// <summary>On the ellipse in the x-y plane, away from its middle.</summary>
    Halo,
}

/// <summary>The design of a particle effect. Each pair of numbers is the least and the most of a random draw.</summary>
public sealed record ParticleStyle
{
    public ParticleLook Look { get; init; }

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; init; } = 128;

    /// <summary>Particles born at once whenever it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>
    /// Whether living particles move along with the emitter's object, rather than staying in the world.
    /// </summary>
    public bool FollowsEmitter { get; init; }

    public bool UsesRealTime { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>The shape's full width, height and depth.</summary>
    public Vector3 ShapeSize { get; init; }

    public Vector3 Direction { get; init; } = Axis.Up;

    /// <summary>Degrees by which a particle may stray from its direction; 180 is any way at all.</summary>
    public float Spread { get; init; }

    public Vector2 Speed { get; init; } = Vector2.One;

    public Vector2 Lifetime { get; init; } = Vector2.One;

    /// <summary>The width, in metres.</summary>
    public Vector2 Size { get; init; } = new(0.2f);

    /// <summary>A streak's length as a multiple of its width.</summary>
    public float Stretch { get; init; } = 20;

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>The downward pull, in metres a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's start colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The tint that a particle has blended to by the end of its life.</summary>
    public Color EndTint { get; init; } = Color.White;

    public Curve SizeOverLife { get; init; } = Curve.Straight((0, 1));

    public Curve AlphaOverLife { get; init; } = Curve.Straight((0.6f, 1), (1, 0));
}
