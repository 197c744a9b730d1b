using Brimdash.Engine.UI;
using SkiaSharp;

namespace Brimdash.Engine.Graphics;

/// <summary>A picture of the screen, without transparency.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKImage image;

    private Screenshot(SKImage image) => this.image = image;

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>
    /// Pictures the screen as it is now. Without a window, that is the canvas over the camera's background.
    /// </summary>
    public static Screenshot Take() => new(Painter.Current?.CaptureScreen() ?? DrawCanvasAlone());

    public byte[] ToPng()
    {
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    public void Dispose() => image.Dispose();

    private static SKImage DrawCanvasAlone()
    {
        var background = Camera.Main?.Background ?? Color.Black;
        using var surface = SKSurface.Create(
            new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(new SKColorF(background.R, background.G, background.B));
        Canvas.DrawAll(surface.Canvas);
        return surface.Snapshot();
    }
}
