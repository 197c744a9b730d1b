using SkiaSharp;

namespace Brimdash.Engine.UI;

/// <summary>One of everything that a canvas can draw, upright and tilted.</summary>
internal static class PaintSampler
{
    public static void Draw(SKCanvas target)
    {
        var icon = new VectorIcon([new IconLayer("M0 0H100V100Z")]);
        Visual[] samples =
        [
            new Picture(),
            new Picture { Radius = 8 },
            new Picture { Radius = Picture.Round },
            new Picture { Radius = 8, Thickness = 3 },
            new Picture { Radius = Picture.Round, Thickness = 3 },
            new Picture { FillKind = FillKind.Radial, Filled = 0.7f, Thickness = 6 },
            new Picture { EndColor = Color.Black },
            new Picture { EndColor = Color.Black, Radius = 8 },
            new Picture { EndColor = Color.Transparent, Radius = Picture.Round, IsGlow = true },
            new Picture { Source = icon },
            new Picture { Source = icon, Color = new Color(1, 0, 0) },
            new Label { Text = "Aa", FontSize = 24 },
        ];

        target.Save();
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var sample in samples)
            {
                sample.Draw(target, new Vector2(48), Color.White);
                sample.Draw(target, new Vector2(96, 48), Color.White.WithAlpha(0.5f));
            }

            target.RotateDegrees(10);
        }

        target.Restore();
    }
}
