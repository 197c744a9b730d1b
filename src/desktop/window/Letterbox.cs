namespace Brimdash.Desktop.Window;

/// <summary>
/// The phone's screen within the window: the largest 9:16 area in its middle, in pixels from the top left.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public const float Aspect = 9f / 16;

    public int Width => Math.Max(1, Math.Min(WindowWidth, (int)MathF.Ceiling(WindowHeight * Aspect)));

    public int Height => Math.Max(1, Math.Min(WindowHeight, (int)MathF.Ceiling(WindowWidth / Aspect)));

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    /// <summary>The lower edge's distance from the window's, which is how OpenGL counts.</summary>
    public int Bottom => WindowHeight - Height - Top;

    public bool HasBars => Width < WindowWidth || Height < WindowHeight;
}
