namespace Brimdash.Engine.Platform;

/// <summary>The part of the window that the game fills, and the game's wishes for it, which the host follows.</summary>
public static class Screen
{
    /// <summary>In pixels. Set by the host.</summary>
    public static int Width { get; set; } = 540;

    /// <summary>In pixels. Set by the host.</summary>
    public static int Height { get; set; } = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Whether the game covers the phone's whole screen, which is the whole of the window.</summary>
    public static bool IsFullScreen { get; set; }

    public static bool StaysAwake { get; set; }

    /// <summary>When hidden, the system's pointer gives way to a drawn fingertip.</summary>
    public static bool ShowsCursor { get; set; } = true;

    public static int FramesPerSecond { get; set; } = 60;

    public static bool WaitsForDisplay { get; set; }
}
