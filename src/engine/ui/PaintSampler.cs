using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>
/// One of each thing that a canvas draws during a run, for a host to compile its shaders by beforehand. Rarer paints
/// are left out: a software renderer keeps a megabyte or two for each.
/// </summary>
public static class PaintSampler
{
    private static readonly VectorIcon Icon = new([new IconLayer("M0 0H100V100Z")]);

    private static readonly (Visual Visual, float Tilt)[] Samples =
    [
        (new Picture(), 0),
        (new Picture { Radius = 8 }, 0),
        (new Picture { Radius = Picture.Round }, 0),
        (new Picture { Source = Icon }, 0),
        (new Label { Text = "Aa", FontSize = 24 }, 0),
        (new Label { Text = "Aa", FontSize = 24 }, 10),
    ];

    public static int Count => Samples.Length;

    /// <summary>Draws one sample, of those from 0 up to <see cref="Count"/>.</summary>
    public static void Draw(SKCanvas target, int number)
    {
        var (visual, tilt) = Samples[number];
        target.Save();
        target.RotateDegrees(tilt);
        visual.Draw(target, new Vector2(48), Color.White);
        visual.Draw(target, new Vector2(96, 48), Color.White.WithAlpha(0.5f));
        target.Restore();
    }
}
