using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>
/// Immediate-mode drawing above all canvases, for debugging displays: call it from a component's
/// <c>OnDrawOverlay</c>. Units are screen pixels under <see cref="Matrix"/>. Without a window the calls do nothing.
/// </summary>
public static class Overlay
{
    private const int MostLayouts = 128;

    private static readonly Dictionary<(string Text, float Size), TextLayout> Layouts = [];
    private static SKCanvas? target;
    private static Matrix3x2 toDevice;

    /// <summary>Applies to the calls that follow. Each component starts with the identity.</summary>
    public static Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    public static void Fill(Rect area, Color color) =>
        Prepared()?.DrawRect(area.X, area.Y, area.Width, area.Height, Paints.Fill(color, smoothEdges: false));

    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Prepared()?.DrawVertices(
        SKVertexMode.Triangles, [new(a.X, a.Y), new(b.X, b.Y), new(c.X, c.Y)], null, Paints.Fill(color));

    /// <summary>A line one pixel wide.</summary>
    public static void Line(Vector2 from, Vector2 to, Color color) =>
        Prepared()?.DrawLine(from.X, from.Y, to.X, to.Y, Paints.Stroke(color, 0));

    /// <summary>Unwrapped text with colour tags, which may overflow its area.</summary>
    public static void Text(Rect area, string text, float fontSize, Color color, TextAlign align = TextAlign.TopLeft)
    {
        if (Prepared() is not { } canvas) return;
        var layout = LayOut(text, fontSize);
        var room = new Vector2(area.Width, area.Height) - layout.Size;
        layout.Draw(canvas, new Vector2(area.X, area.Y) + room * align.ToFractions(), color, Color.White);
    }

    /// <summary>The size that the text takes; an estimate when there is no window.</summary>
    public static Vector2 Measure(string text, float fontSize) =>
        target is null ? new Vector2(text.Length * fontSize / 2, fontSize) : LayOut(text, fontSize).Size;

    internal static void Gather(SKCanvas? canvas)
    {
        target = canvas;
        toDevice = canvas?.TotalMatrix.ToMatrix() ?? Matrix3x2.Identity;
        canvas?.Save();
        Lifecycle.Overlays.CallAll();
        canvas?.Restore();
        target = null;
    }

    internal static void Call(Component component)
    {
        Matrix = Matrix3x2.Identity;
        component.OnDrawOverlay();
    }

    private static SKCanvas? Prepared()
    {
        target?.SetMatrix((Matrix * toDevice).ToSkia());
        return target;
    }

    private static TextLayout LayOut(string text, float size)
    {
        if (Layouts.TryGetValue((text, size), out var known)) return known;
        if (Layouts.Count == MostLayouts) Layouts.Clear();
        return Layouts[(text, size)] = new TextLayout(text, new TextStyle(Font.Default, size), Vector2.Zero);
    }
}
