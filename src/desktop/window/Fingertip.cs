using SkiaSharp;

namespace Brimdash.Desktop.Window;

/// <summary>The ring that shows where the player points while the system's pointer is hidden.</summary>
internal sealed class Fingertip : IDisposable
{
    private static readonly SKColor Ink = new(0x24, 0x1B, 0x4D);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private float pressure;

    public void Draw(SKCanvas canvas)
    {
        pressure = Blend.Approach(pressure, Finger.IsDown ? 1 : 0, Time.RealDelta * 12);
        var radius = Screen.Width * float.Lerp(0.036f, 0.044f, pressure);

        // The dark edge keeps it in sight on a white card.
        Circle(radius, Ink.WithAlpha(170), stroke: radius * 0.24f);
        Circle(radius, SKColors.White.WithAlpha(235), stroke: radius * 0.11f);
        var pad = SKColors.White.WithAlpha((byte)float.Lerp(220, 120, pressure));
        Circle(radius * float.Lerp(0.2f, 0.72f, pressure), pad);

        void Circle(float size, SKColor color, float stroke = 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color, stroke > 0, stroke);
            canvas.DrawCircle(Finger.Position.X, Finger.Position.Y, size, paint);
        }
    }

    public void Dispose() => paint.Dispose();
}
