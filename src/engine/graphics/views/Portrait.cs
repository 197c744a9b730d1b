using SkiaSharp;

namespace Brimdash.Engine.Graphics;

/// <summary>A square still of a model, rendered when it is first shown and then kept.</summary>
/// <param name="model">What to show.</param>
/// <param name="frame">Chooses the point of view for a copy of the model.</param>
public sealed class Portrait(Template model, Func<SceneObject, View> frame) : RenderedPicture
{
    private const int Smallest = 128;
    private const int Largest = 1024;

    private readonly Dictionary<int, SKImage> bySize = [];

    public override Vector2 Size => new(256);

    private protected override SKSamplingOptions Sampling => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private protected override SKImage? ImageFor(int pixelHeight)
    {
        // Sizes go by powers of two, so that a picture which grows is rendered only a few times.
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixelHeight, Smallest, Largest));
        if (bySize.TryGetValue(size, out var known)) return known;
        if (Painter.Current is not { } painter) return null;

        var copy = model.CopyInactive();
        var list = new DrawList();
        list.Fill(copy, frame(copy));
        copy.Destroy();
        return bySize[size] = painter.Paint(list, size, size);
    }
}
