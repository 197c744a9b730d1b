using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brimdash.Desktop.Rendering;

/// <summary>
/// The framebuffers behind the engine's render targets. Each has twice the pixels that the canvas shows, each way,
/// and shrinking it there smooths its edges.
/// </summary>
internal sealed class TargetSheets(GL gl, GRContext skia) : IDisposable
{
    private const int SizeStep = 64;
    private const int Tallest = 4096;

    private readonly Dictionary<RenderTarget, (Sheet Sheet, SKImage Image)> held = [];

    /// <summary>
    /// Makes a target the place that is drawn to, unless nobody has looked at it since it was last drawn.
    /// </summary>
    public bool TryBind(RenderTarget target)
    {
        var shown = target.ShownHeight;
        target.ShownHeight = 0;
        var isHeld = held.TryGetValue(target, out var entry);
        if (target.IsReleased || (isHeld && shown == 0)) return false;

        // Growing in steps spares a popup that scales in a new framebuffer each frame.
        var height = Math.Min((2 * shown / SizeStep + 1) * SizeStep, Tallest);
        if (!isHeld || entry.Sheet.Height < height || entry.Sheet.Height > height + 2 * SizeStep)
        {
            Free(target);
            var sheet = new Sheet(gl, Math.Clamp(height * target.Width / target.Height, 1, Tallest), height);
            held[target] = entry = (sheet, target.Image = Wrap(sheet));
        }

        entry.Sheet.Bind();
        return true;
    }

    /// <summary>Frees what is held for targets that were released, or that no camera draws into any more.</summary>
    public void Sweep()
    {
        foreach (var target in held.Keys)
        {
            if (target.IsReleased || !HasCamera(target)) Free(target);
        }
    }

    public void Dispose()
    {
        foreach (var target in held.Keys) Free(target);
    }

    private static bool HasCamera(RenderTarget target)
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target == target) return true;
        }

        return false;
    }

    private SKImage Wrap(Sheet sheet)
    {
        var description = new GRGlTextureInfo((uint)GLEnum.Texture2D, sheet.Texture, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(sheet.Width, sheet.Height, false, description);
        return SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    private void Free(RenderTarget target)
    {
        if (!held.Remove(target, out var entry)) return;
        target.Image = null;
        entry.Image.Dispose();
        entry.Sheet.Dispose();
    }
}
