namespace Brimdash.Engine.Graphics;

/// <summary>Looks along its object's z axis, and shows what it sees on the screen or in a render target.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The enabled cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The camera that shows the world, if one is enabled.</summary>
    public static Camera? Main => Running.Find(static camera => !camera.IsOverlay && (camera.Sees & Layers.World) != 0);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    /// <summary>What shows where nothing else does. In a render target it may be transparent.</summary>
    public Color Background { get; set; } = Color.Black;

    public Layers Sees { get; set; } = Layers.World;

    /// <summary>
    /// Among those that draw into targets, and among overlays, a camera of a lower order draws earlier.
    /// </summary>
    public int DrawOrder { get; init; }

    /// <summary>Whether it draws without a background, over the world and under the canvas.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Where it draws in place of the screen. The main camera goes on showing on the screen as well.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Its point of view for a picture of that width over height.</summary>
    public View ViewFor(float aspect) => new(Transform.Position, Transform.Rotation, FieldOfView, aspect, Near, Far);

    protected internal override void OnEnabled() =>
        Running.Insert(Running.FindLastIndex(camera => camera.DrawOrder <= DrawOrder) + 1, this);

    protected internal override void OnDisabled() => Running.Remove(this);
}
