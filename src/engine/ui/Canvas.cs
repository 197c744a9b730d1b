using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>
/// The root of a tree of flat things drawn over the world. It covers the screen wherever its object sits, also below
/// another canvas.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>The screen that layouts are written for.</summary>
    public static Vector2 DesignSize => new(1080, 1920);

    /// <summary>Higher orders are drawn later and meet the pointer first. Among equals, the newest is on top.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Running.Remove(this)) Enlist();
        }
    }

    /// <summary>The size that the screen counts as. Null makes a unit one pixel.</summary>
    public Vector2? ReferenceSize { get; set; } = DesignSize;

    /// <summary>On a screen of another shape, 0 keeps the reference width and 1 the reference height.</summary>
    public float MatchHeight { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale => ReferenceSize is { } size
        ? MathF.Pow(Screen.Width / size.X, 1 - MatchHeight) * MathF.Pow(Screen.Height / size.Y, MatchHeight)
        : 1;

    /// <summary>The live canvases, from back to front.</summary>
    internal static IReadOnlyList<Canvas> All => Running;

    /// <summary>Until something has been drawn, no font is opened and no text measured.</summary>
    internal static bool HasBeenDrawn { get; private set; }

    /// <summary>Draws every live canvas, lowest order first, and then the overlay, in screen pixels.</summary>
    public static void DrawAll(SKCanvas target)
    {
        if (!HasBeenDrawn)
        {
            HasBeenDrawn = true;
            Layout.ArrangeAll();
        }

        var painter = new CanvasPainter(target);
        foreach (var canvas in Running) painter.Draw(canvas);
        Overlay.Gather(target);
    }

    protected internal override void OnEnabled() => Enlist();

    protected internal override void OnDisabled() => Running.Remove(this);

    private void Enlist() => Running.Insert(Running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
}
