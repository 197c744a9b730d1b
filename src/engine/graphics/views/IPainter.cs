using SkiaSharp;

namespace Brimdash.Engine.Graphics;

/// <summary>What a host that draws in 3D does for the engine on request.</summary>
public interface IPainter
{
    /// <summary>Draws the screen as it is now into a new image.</summary>
    SKImage CaptureScreen();

    /// <summary>
    /// Draws a list into a new image with a transparent background. It may be called while the canvas draws.
    /// </summary>
    SKImage Paint(DrawList list, int width, int height);
}

/// <summary>Holds the host's painter.</summary>
public static class Painter
{
    /// <summary>Null under a host that draws nothing.</summary>
    public static IPainter? Current { get; set; }
}
