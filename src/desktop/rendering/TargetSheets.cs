using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brimdash.Desktop.Rendering;

/// <summary>The framebuffers behind the engine's render targets, each of about the size that the canvas shows.</summary>
internal sealed class TargetSheets(GL gl, GRContext skia) : IDisposable
{
    private const int SizeStep = 32;
    private const int Largest = 4096;

    private readonly Dictionary<RenderTarget, (SmoothSheet Sheet, SKImage Image)> held = [];

    /// <summary>Where to draw a target, or null when nobody has looked at it since it was last drawn.</summary>
    public SmoothSheet? SheetFor(RenderTarget target)
    {
        var shown = target.ShownHeight;
        target.ShownHeight = 0;
        var isHeld = held.TryGetValue(target, out var entry);
        if (target.IsReleased || (isHeld && shown == 0)) return null;

        // Growing in steps spares a popup that scales in a new framebuffer each frame.
        var height = Math.Min((shown / SizeStep + 1) * SizeStep, Largest);
        if (isHeld && entry.Sheet.Result.Height - height is >= 0 and <= SizeStep) return entry.Sheet;

        Free(target);
        var sheet = new SmoothSheet(gl, Math.Clamp(height * target.Width / target.Height, 1, Largest), height);
        held[target] = (sheet, target.Image = Wrap(sheet.Result));
        return sheet;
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
