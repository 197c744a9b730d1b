/*
 * Turns the histogram's ring of means and spreads into lines and labels on the overlay. DrawOnGUI
 * shrinks the area for the frame, then for the label column, and hands the rest to its helpers, so
 * the order of its steps decides where things land. The two graphs share the area but not the
 * scale: means are plotted against the floor and ceiling, spreads against limits that
 * RecalulateHeight gathers. Both go through Plot, between the opening and closing of a MeGUI
 * batch.
 */
namespace Qelt;

// The graph, with its range at the left and the newest mean and spread in a column at the right.
public sealed partial class Histogram
{
    private const float LABEL_WIDTH = 30;
    private const float PADDING = 2;

    /// <summary>How far in from the top and the bottom the column's two labels sit, as a part of the height.</summary>
    private const float LABEL_INSET = 0.325f;

    /// <summary>How far a label moves towards the middle when it has the column to itself.</summary>
    private const float LONE_LABEL_SHIFT = 0.17f;

    /// <summary>
    /// One cache for each label, so that they don't displace each other's text. These can't be
    /// readonly, or Of would update a copy.
    /// </summary>
    private NumberText m_CeilingText;
    private NumberText m_FloorText;
    private NumberText m_MeanText;
    private NumberText m_StdDevText;

    [Flags]
    public enum Draw
    {
        None = 0,
        Background = 1,
        MeanGraph = 2,
        MeanLabel = 4,
        StdDevGraph = 8,
        StdDevLabel = 16,
        CeilLabel = 32,
        FloorLabel = 64,
        Everything = 255,
        /// <summary>
        /// Has accepts a combination when any one of its bits is set. Default comes to 103, and
        /// flipping StdDev (24), as a tap in PerfGUI does, gives 127.
        /// </summary>
        Mean = MeanGraph | MeanLabel,
        StdDev = StdDevGraph | StdDevLabel,
        Graph = MeanGraph | StdDevGraph,
        Label = MeanLabel | StdDevLabel,
        RangeLabels = CeilLabel | FloorLabel,
        Default = Background | Mean | RangeLabels,
    }

    public void DrawOnGUI(Rect screenRect, ByteColor line, ByteColor background, Draw flags)
    {
        var r = screenRect;
        if (Has(flags, Draw.Background))
        {
            MeGUI.DrawBox(r, background.AlphaWash(), background.WithValue(line.Value()));
            // Keeps the graph inside the one-unit outline.
            r = new Rect(r.X + 1, r.Y + 1, r.Width - 2, r.Height - 2);
        }

        // With no samples yet the background still appears, but OfAge(0) would read a slot that
        // was never filled.
        if (m_Length == 0) return;
        if (Has(flags, Draw.Label))
        {
            r = r with { Width = r.Width - LABEL_WIDTH };
            MeGUI.DrawLine(new Vector2(r.Right, r.Y), new Vector2(r.Right, r.Bottom), line.Alpha(0.3f));
        }

        DrawRangeLabels(r, line.Alpha(0.5f), flags);
        var (mean, spread) = OfAge(0);
        // Alone, a label sits at 0.325 + 0.17 = 0.495 of the height from its edge, almost the
        // middle.
        var shift = (flags & Draw.Label) == Draw.Label ? 0 : LONE_LABEL_SHIFT * r.Height;
        if (Has(flags, Draw.MeanLabel))
        {
            var y = r.Y + LABEL_INSET * r.Height + shift - MeGUI.TextStyle.LineHeight / 2;
            DrawColumnLabel(r, y, m_MeanText.Of(mean, mean < 10 ? "0.#" : "F0"), line);
        }

        if (Has(flags, Draw.MeanGraph)) DrawMeanLine(r, line);
        // Dims the spread only when the mean is shown too, and only after the mean has been drawn
        // in full colour.
        if (Has(flags, Draw.Mean)) line = line.MultValue(0.55f);
        if (Has(flags, Draw.StdDevLabel))
        {
            var y = r.Bottom - LABEL_INSET * r.Height - shift;
            DrawColumnLabel(r, y, m_StdDevText.Of(spread, spread < 90 ? "F1" : "F0"), line);
        }

        if (Has(flags, Draw.StdDevGraph)) DrawStdDevLine(r, line);
    }

    private static bool Has(Draw flags, Draw anyOf) => (flags & anyOf) != 0;

    private static void DrawColumnLabel(Rect r, float y, string text, ByteColor color) => MeGUI.DrawLabel(
        new Rect(r.Right + PADDING, y, LABEL_WIDTH, 1),
        text,
        MeGUI.TextStyle with { Color = color, Align = TextAlign.Centre });

    private void DrawRangeLabels(Rect r, ByteColor color, Draw flags)
    {
        var style = MeGUI.TextStyle with { Color = color };
        var top = new Rect(r.X + PADDING, r.Y + PADDING, LABEL_WIDTH, style.LineHeight);
        var bottom = top with { Y = r.Bottom - style.LineHeight - PADDING };
        if (Has(flags, Draw.CeilLabel)) MeGUI.DrawLabel(top, m_CeilingText.Of(m_Ceiling, "F0"), style);
        if (Has(flags, Draw.FloorLabel)) MeGUI.DrawLabel(bottom, m_FloorText.Of(m_Floor, "F0"), style);
    }

    private void DrawMeanLine(Rect r, ByteColor color)
    {
        // At least 1, so a flat range can't divide by zero. With a range of 15 to 75, a mean of 60
        // lands at 45 / 60 = 0.75 of the height.
        var span = (m_Ceiling - m_Floor).AtLeast(1);
        MeGUI.BeginLineGL(color);
        for (var age = 0; age < m_Length; age++) Plot(r, age, (OfAge(age).Mean - m_Floor) / span);
        MeGUI.EndGL();
    }

    private void DrawStdDevLine(Rect r, ByteColor color)
    {
        const float HEADROOM = 1.15f;

        // Spreads from 2.3 to 10 give a scale of 2 to 11.5, which keeps the line off the edges.
        // Before the first fit both limits are 0, and the scale is 0 to 1.
        var (lo, hi) = ((m_MinStdDev / HEADROOM).AtLeast(0), (m_MaxStdDev * HEADROOM).AtLeast(1));
        // Until the ring is full, the oldest sample is left out: 10 samples in 40 slots plot ages
        // 0 to 8.
        var count = m_Length < m_Samples.Length ? m_Length - 1 : m_Length;
        MeGUI.BeginLineGL(color);
        for (var age = 0; age < count; age++) Plot(r, age, (OfAge(age).StdDev - lo) / (hi - lo));
        MeGUI.EndGL();
    }

    /// <summary>
    /// Age 0 sits on the right edge, and the step depends on the capacity, not on the samples held:
    /// 40 slots over a width of 156 are 4 apart, so a new graph grows in from the right. Heights
    /// outside 0 to 1 run along the edge.
    /// </summary>
    private void Plot(Rect r, int age, float height) => MeGUI.AddVertex(
        new Vector2(r.Right - age * r.Width / (m_Samples.Length - 1).AtLeast(1), r.Bottom - r.Height * height.Clamp01()));

    /// <summary>A number's text, kept until the number changes, so that drawing it allocates nothing.</summary>
    private struct NumberText
    {
        private float m_Number;
        private string? m_Text;

        public string Of(float number, string format)
        {
            // The null test matters for a first number of 0, which equals the field's initial
            // value. A change of format alone goes unnoticed, so the format must follow from the
            // number.
            if (m_Text is null || number != m_Number) m_Text = number.ToString(format, Strings.InvariantFormatter);
            m_Number = number;
            return m_Text;
        }
    }
}
