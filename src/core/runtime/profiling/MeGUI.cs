namespace Qelt;

/// <summary>Immediate-mode drawing for the debug displays, on the engine's overlay. Y grows downwards.</summary>
public static class MeGUI
{
    private static readonly LabelStyle s_TextStyle = new(Colors.White, FontSize: 12, TextAlign.TopLeft);
    private static readonly List<Vector2> s_Batch = [];
    private static (ByteColor Color, BatchMode Mode) s_BatchStyle;
    private static Vector2 s_LastTapStart;

    public enum BatchMode
    {
        LineStrip = 2,
        Triangles = 4,
    }

    /// <summary>White rich text that overflows its area.</summary>
    public static LabelStyle TextStyle => s_TextStyle;

    /// <summary>The scale at which the text fills that part of the screen's width.</summary>
    public static Vector2 CalcContentScale(string content, LabelStyle? style, float widthFill) =>
        new(Screen.Width * widthFill / Overlay.Measure(content, (style ?? TextStyle).FontSize).X);

    /// <summary>Scales what is drawn next so that the screen counts as the reference size, and gives its area.</summary>
    public static void NormalizeGUIScale(Vector2 referenceSize, out Rect screen)
    {
        var isTurned = (referenceSize.X < referenceSize.Y) != (Screen.Height > Screen.Width);
        var scale = isTurned ? Screen.Height / referenceSize.Y : Screen.Width / referenceSize.X;
        screen = new Rect(0, 0, Screen.Width / scale, Screen.Height / scale);
        Overlay.Matrix = Matrix3x2.CreateScale(scale);
    }

    /// <summary>Whether the finger lifted in this area in this frame, having landed in it. A tap counts once.</summary>
    public static bool IsTapped(Rect pos)
    {
        Matrix3x2.Invert(Overlay.Matrix, out var fromScreen);
        var finger = Vector2.Transform(Finger.Position, fromScreen);
        if (Finger.Landed) s_LastTapStart = finger;
        if (!Finger.Lifted || !pos.Contains(s_LastTapStart) || !pos.Contains(finger)) return false;
        s_LastTapStart = Vector2.NaN;
        return true;
    }

    public static void DrawLabel(Rect area, string text, LabelStyle style) =>
        Overlay.Text(area, text, style.FontSize, style.Color, style.Align);

    /// <summary>Opens a batch of vertices, which <see cref="EndGL"/> draws.</summary>
    public static void BeginGL(ByteColor color, BatchMode mode)
    {
        s_Batch.Clear();
        s_BatchStyle = (color, mode);
    }

    public static void BeginLineGL(ByteColor color) => BeginGL(color, BatchMode.LineStrip);

    public static void AddVertex(Vector2 point) => s_Batch.Add(point);

    public static void EndGL()
    {
        var (color, mode) = s_BatchStyle;
        if (mode == BatchMode.Triangles)
        {
            for (var i = 2; i < s_Batch.Count; i += 3) Overlay.Triangle(s_Batch[i - 2], s_Batch[i - 1], s_Batch[i], color);
        }
        else
        {
            for (var i = 1; i < s_Batch.Count; i++) Overlay.Line(s_Batch[i - 1], s_Batch[i], color);
        }
    }

    public static void DrawLine(Vector2 from, Vector2 to, ByteColor color) => Overlay.Line(from, to, color);

    public static void DrawOutline(Rect box, ByteColor color)
    {
        if (box.ApproximatelyZero()) return;
        BeginLineGL(color);
        AddVertex(new Vector2(box.X, box.Y));
        AddVertex(new Vector2(box.X, box.Bottom));
        AddVertex(new Vector2(box.Right, box.Bottom));
        AddVertex(new Vector2(box.Right, box.Y));
        AddVertex(new Vector2(box.X, box.Y));
        EndGL();
    }

    public static void DrawBox(Rect box, ByteColor fill, ByteColor outline)
    {
        if (box.ApproximatelyZero()) return;
        if (!fill.IsClear()) Overlay.Fill(box, fill);
        if (!outline.IsClear()) DrawOutline(box, outline);
    }

    /// <summary>How a label is drawn.</summary>
    public readonly record struct LabelStyle(ByteColor Color, float FontSize, TextAlign Align)
    {
        public float LineHeight => FontSize * 1.25f;
    }
}
