using Brimdash.Desktop.Window;
using Silk.NET.OpenGL;

namespace Brimdash.Desktop.Rendering;

/// <summary>
/// The multisampled framebuffer that the world is drawn in. The window itself is not multisampled, because the canvas
/// smooths its own edges and would pay for every sample. On a software renderer four samples cost about 2 ms a frame
/// at 540 by 960, which is no more than a pass that blurs edges afterwards, and they look better.
/// </summary>
internal sealed class WorldSheet(GL gl, Letterbox box) : IDisposable
{
    /// <summary>About the most that one core can multisample sixty times a second.</summary>
    private const int PixelsPerCore = 270_000;

    private readonly Sheet sampled = new(gl, box.Width, box.Height, CanAffordSamples(gl, box));
    private Sheet? detour;
    private bool wasShown;

    public void Bind() => sampled.Bind();

    /// <summary>Resolves the samples into the window.</summary>
    public void Show()
    {
        if (!wasShown)
        {
            // Some drivers resolve only into a framebuffer of the very same format and place.
            while (gl.GetError() != GLEnum.NoError) { }
            sampled.CopyTo(0, box.Left, box.Bottom);
            if (gl.GetError() != GLEnum.NoError) detour = new Sheet(gl, box.Width, box.Height);
            wasShown = true;
        }

        if (detour is not null) sampled.CopyTo(detour.Handle);
        (detour ?? sampled).CopyTo(0, box.Left, box.Bottom);
    }

    public void Dispose()
    {
        sampled.Dispose();
        detour?.Dispose();
    }

    /// <summary>A software renderer with too few cores for the window gives up smooth edges for speed.</summary>
    private static bool CanAffordSamples(GL gl, Letterbox box) =>
        !gl.GetStringS(StringName.Renderer).StartsWith("llvmpipe", StringComparison.Ordinal)
        || box.Width * box.Height <= PixelsPerCore * Environment.ProcessorCount;
}
