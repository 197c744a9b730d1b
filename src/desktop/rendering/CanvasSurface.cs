/*
 * Wraps the window's own framebuffer in a Skia surface and clips what Draw is given to the
 * letterboxed picture; a new window size takes a new instance, while the GRContext stays the
 * caller's.
 */
using Brimdash.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brimdash.Desktop.Rendering;

/// <summary>The window as Skia sees it, for one size of the window.</summary>
internal sealed class CanvasSurface : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRContext skia;
    private readonly Letterbox box;
    private readonly GRBackendRenderTarget window;
    private readonly SKSurface surface;
    private readonly SKCanvas canvas;

    public CanvasSurface(GRContext skia, Letterbox box)
    {
        (this.skia, this.box) = (skia, box);
        window = new GRBackendRenderTarget(
            box.WindowWidth, box.WindowHeight, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
        // OpenGL counts rows from the bottom, hence the origin.
        surface = SKSurface.Create(skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas = surface.Canvas;
    }

    /// <summary>Lets <paramref name="draw"/> draw over the picture, in the screen's pixels.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        // Other code changes OpenGL state without Skia knowing, so Skia's cached idea of it is
        // dropped first.
        skia.ResetContext();
        var depth = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.ClipRect(new SKRect(0, 0, box.Width, box.Height));
        Guard.Run(draw, canvas);
        // Also undoes any Save that the callback left open.
        canvas.RestoreToCount(depth);
        skia.Flush();
    }

    public void Dispose()
    {
        surface.Dispose();
        window.Dispose();
    }
}
