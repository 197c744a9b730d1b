namespace Brimdash.Game.UI;

/// <summary>Keeps a widget gently moving, in real time, to draw the eye.</summary>
public sealed class IdleMotion : Widget
{
    private float age;

    /// <summary>By how much of its size it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>How far it swings to either side of its place.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The length of one pulse or swing, in seconds.</summary>
    public float Period { get; init; } = 1.2f;

    private float Wave => MathF.Sin(age / Period * MathF.Tau);

    protected override void OnLateFrame()
    {
        var before = Wave;
        age += Time.RealDelta;
        Box.Offset += Sway * (Wave - before);
        if (Pulse != 0) Transform.LocalScale = new Vector3(1 + Pulse * Wave);
        if (Spin != 0) Transform.LocalAngles = new Vector3(0, 0, age * Spin % 360);
    }
}

/// <summary>Adds motion to a widget within a template's expression.</summary>
public static class Motions
{
    extension<T>(T widget) where T : Component
    {
        public T Pulsing(float amount = 0.04f) => Moved(widget, new IdleMotion { Pulse = amount });

        public T Swaying(float x, float y, float period = 1.6f) =>
            Moved(widget, new IdleMotion { Sway = new Vector2(x, y), Period = period });

        public T Spinning(float degreesPerSecond) => Moved(widget, new IdleMotion { Spin = degreesPerSecond });

        public T PoppingIn() => Moved(widget, new PopIn());
    }

    private static T Moved<T>(T widget, Component motion) where T : Component
    {
        widget.Object.Add(motion);
        return widget;
    }
}
