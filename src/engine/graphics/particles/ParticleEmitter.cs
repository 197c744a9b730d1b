namespace Brimdash.Engine.Graphics;

/// <summary>Sends out particles in a style. Switching it off takes the living ones away.</summary>
public sealed class ParticleEmitter(ParticleStyle style, Material? material = null)
    : Renderer(material ?? Material.Flat(style.Look is ParticleLook.Spot or ParticleLook.Streak ? Texture.SoftDot : null))
{
    // Effects draw from dice of their own, so that they never disturb the game's sequence.
    private static readonly Random Dice = new(1);

    private readonly Particle[] particles = new Particle[style.Capacity];
    private readonly QuadBatch batch = new();
    private float playedFor;
    private float owed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The turn about the line of sight with which spots are born, in radians.</summary>
    public float StartRoll { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The number of living particles.</summary>
    public int Count { get; private set; }

    /// <summary>Makes an object that carries an emitter.</summary>
    public static ParticleEmitter Create(
        string name, ParticleStyle style, Vector3 position = default, Material? material = null) =>
        new SceneObject(name) { Transform = { LocalPosition = position } }.Add(new ParticleEmitter(style, material));

    /// <summary>
    /// Sends out the burst, and starts the steady stream anew. Does nothing while it is switched off.
    /// </summary>
    public void Play()
    {
        if (!IsRunning) return;
        (IsPlaying, playedFor) = (true, 0);
        Emit(Style.Burst);
    }

    /// <summary>Ends the stream. The living particles live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (; count > 0 && Count < particles.Length; count--) particles[Count++] = Born();
    }

    internal override void Submit(DrawList list)
    {
        batch.Clear();
        var toWorld = Style.FollowsEmitter ? Transform.ToWorld : Matrix4x4.Identity;
        var view = list.View;
        for (var i = 0; i < Count; i++) particles[i].AddTo(batch, Style, toWorld, view);
        list.Add(batch, Matrix4x4.Identity, Material, Overrides);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();

        // The burst waits for the late frame, by when whoever switched the object on has also placed it.
        if (Style.PlaysWhenEnabled) (IsPlaying, playedFor, owed) = (true, 0, Style.Burst);
    }

    protected internal override void OnLateFrame()
    {
        var delta = Style.UsesRealTime ? Time.RealDelta : Time.Delta;
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Axis.Up * Style.Gravity * delta) / (1 + Style.Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= particle.Lifetime) particle = particles[--Count];
        }

        if (!IsPlaying) return;
        owed += Style.Rate * delta;
        Emit((int)owed);
        owed %= 1;
        playedFor += delta;
        IsPlaying = playedFor < Style.Duration && (Style.Rate > 0 || Count > 0);
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        (IsPlaying, Count, owed) = (false, 0, 0);
    }

    private static float Draw(Vector2 range) => float.Lerp(range.X, range.Y, Dice.NextSingle());

    /// <summary>A direction within that many degrees of another, each as likely as the next.</summary>
    private static Vector3 Around(Vector3 direction, float spread)
    {
        var along = Draw(new Vector2(float.CosPi(spread / 180), 1));
        var (sin, cos) = float.SinCosPi(2 * Dice.NextSingle());
        var side = Vector3.Normalize(Vector3.Cross(direction, Math.Abs(direction.Y) < 0.9f ? Axis.Up : Axis.Right));
        return direction * along + (side * cos + Vector3.Cross(direction, side) * sin) * MathF.Sqrt(1 - along * along);
    }

    private Particle Born()
    {
        var (sin, cos) = float.SinCosPi(2 * Dice.NextSingle());
        var place = Style.Shape switch
        {
            EmitterShape.Ball => Around(Axis.Up, 180) * MathF.Cbrt(Dice.NextSingle()),
            EmitterShape.Box => new Vector3(Dice.NextSingle(), Dice.NextSingle(), Dice.NextSingle()) * 2 - Vector3.One,
            _ => new Vector3(cos, sin, Draw(new Vector2(-1, 1))),
        };
        var direction = Style.Shape == EmitterShape.Halo ? new Vector3(cos, sin, 0) : Vector3.Normalize(Style.Direction);
        var toSpace = Style.FollowsEmitter ? Matrix4x4.Identity : Transform.ToWorld;
        return new Particle
        {
            Position = Vector3.Transform(place * Style.ShapeSize / 2, toSpace),
            Velocity = Vector3.TransformNormal(Around(direction, Style.Spread) * Draw(Style.Speed), toSpace),
            Color = StartColor * Style.Colors[Dice.Next(Style.Colors.Count)],
            Size = Draw(Style.Size),
            Lifetime = Draw(Style.Lifetime),
            SpinAxis = Around(Axis.Up, 180),
            Angle = Style.Look == ParticleLook.Spot ? StartRoll : MathF.Tau * Dice.NextSingle(),
            Spin = float.DegreesToRadians(Draw(Style.Spin)),
        };
    }
}
