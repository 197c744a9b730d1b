namespace Brimdash.Engine.UI;

/// <summary>A window on longer content that follows a drag or the wheel, coasts, and springs back.</summary>
public class ScrollView : PointerTarget
{
    private const float Friction = 3;
    private const float SpringRate = 14;
    private const float Overstretch = 0.35f;
    private const float WheelStep = 220;
    private const float RestingSpeed = 10;

    /// <summary>A press on content that moves faster than this stops it, and clicks nothing.</summary>
    private const float CatchingSpeed = 400;

    private float grabbedAt;
    private float previousDistance;
    private float wheelLeft;

    /// <summary>The content moved; gives <see cref="Position"/>.</summary>
    public event Action<float>? Moved;

    public Orientation Orientation { get; init; } = Orientation.Vertical;

    public Box Content { get; set; } = null!;

    public bool IsDragged { get; private set; }

    /// <summary>How far it is scrolled from the start, in its own units. Setting it stops any coasting.</summary>
    public float Distance
    {
        get => -Content.Offset[(int)Orientation];
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    /// <summary>The distance at which the end of the content shows.</summary>
    public float Range => Math.Max(Content.ActualSize[(int)Orientation] - Box.ActualSize[(int)Orientation], 0);

    /// <summary>From 0 at the top or left to 1 at the end, and beyond while it is overstretched.</summary>
    public float Position
    {
        get => Range is > 0 and var range ? Distance / range : 0;
        set
        {
            Content.Object.Get<Layout>()?.Arrange();
            Distance = value * Range;
        }
    }

    /// <summary>In its own units a second.</summary>
    protected float Speed { get; private set; }

    public void Stop() => (Speed, wheelLeft) = (0, 0);

    public override void Handle(PointerEvent pointer)
    {
        var finger = pointer.Position[(int)Orientation] / Math.Max(Box.ScreenScale[(int)Orientation], 1e-4f);
        switch (pointer.Type)
        {
            case PointerEventType.DragPossible:
                if (Math.Abs(Speed) > CatchingSpeed) PointerRouter.CancelClick();
                Stop();
                break;
            case PointerEventType.DragBegan:
                // Measured from the press, so that the content stays under the finger however fast it set off.
                var slid = pointer.Movement[(int)Orientation] / Math.Max(Box.ScreenScale[(int)Orientation], 1e-4f);
                (IsDragged, grabbedAt, previousDistance) = (true, Distance + finger - slid, Distance);
                break;
            case PointerEventType.Dragged when IsDragged:
                var wanted = grabbedAt - finger;
                MoveTo(float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Overstretch));
                break;
            case PointerEventType.DragEnded when IsDragged:
                IsDragged = false;
                OnLetGo();
                break;
            case PointerEventType.Wheel:
                OnWheel(pointer.Wheel);
                break;
        }
    }

    protected internal override bool Wants(PointerEventType type) => type >= PointerEventType.DragPossible;

    protected internal override bool Follows(Orientation axis) => axis == Orientation;

    protected internal override void OnLateFrame()
    {
        if (Time.RealDelta <= 0) return;
        if (IsDragged && !Finger.IsDown) Handle(new PointerEvent(PointerEventType.DragEnded, Finger.Position));
        if (IsDragged) Speed = float.Lerp(Speed, (Distance - previousDistance) / Time.RealDelta, Eased(25));
        else Settle();
        previousDistance = Distance;
    }

    protected internal override void OnDisabled()
    {
        IsDragged = false;
        Stop();
    }

    protected virtual void OnLetGo() { }

    protected virtual void OnWheel(float notches) =>
        (Speed, wheelLeft) = (0, Math.Clamp(Distance + wheelLeft - notches * WheelStep, 0, Range) - Distance);

    /// <summary>Moves the content by one frame while no finger holds it.</summary>
    protected virtual void Settle()
    {
        var wheeled = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * Eased(SpringRate);
        wheelLeft -= wheeled;
        var next = Distance + wheeled + Speed * Time.RealDelta;
        var inside = Math.Clamp(next, 0, Range);
        Speed = Math.Abs(Speed) < RestingSpeed ? 0 : Speed * (1 - Eased(next == inside ? Friction : 2 * SpringRate));
        Glide(next, inside);
    }

    protected void Glide(float from, float to) =>
        MoveTo(Math.Abs(to - from) < 0.5f ? to : float.Lerp(from, to, Eased(SpringRate)));

    private static float Eased(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private void MoveTo(float distance)
    {
        if (distance == Distance || !float.IsFinite(distance)) return;
        Content.Offset = Content.Offset.WithElement((int)Orientation, -distance);
        Moved?.Invoke(Position);
    }
}
