using SkiaSharp;

namespace Brimdash.Engine.Graphics;

/// <summary>An off-screen picture that a camera draws into every frame, and that the canvas can show.</summary>
public sealed class RenderTarget(int width, int height) : RenderedPicture, IDisposable
{
    public int Width { get; } = Math.Max(width, 1);

    public int Height { get; } = Math.Max(height, 1);

    public override Vector2 Size => new(Width, Height);

    public bool IsReleased { get; private set; }

    /// <summary>What was last drawn into it. The host sets it and owns it.</summary>
    public SKImage? Image { get; set; }

    /// <summary>
    /// The height in screen pixels at which the canvas last showed it, so that the host draws no more pixels than are
    /// seen, and none for a picture that is hidden. The host clears it each frame.
    /// </summary>
    public int ShownHeight { get; set; }

    /// <summary>Gives it up; the host then frees what it holds for it.</summary>
    public void Dispose() => (IsReleased, Image) = (true, null);

    private protected override SKImage? ImageFor(int pixelHeight)
    {
        ShownHeight = Math.Max(ShownHeight, pixelHeight);
        return Image;
    }
}
