using Silk.NET.OpenGL;

namespace Brimdash.Desktop.Rendering;

/// <summary>Makes the driver's textures.</summary>
internal static unsafe class Textures
{
    /// <summary>A smoothly sampled texture, left bound. Without pixels its contents are undefined.</summary>
    public static uint Create(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool repeats = false)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        Upload(gl, 0, width, height, pixels);

        // Only a tiled texture recedes far enough to shimmer, and smaller copies make sampling dearer.
        if (repeats) AddSmallerCopies(gl, width, height, pixels);
        Set(TextureParameterName.TextureMinFilter, repeats ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return handle;

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    /// <summary>
    /// Each level half the size of the one before, down to a single pixel. A software driver makes them by drawing, and
    /// first compiles shaders of its own for that: a tenth of a second, at the start, for a handful of pixels.
    /// </summary>
    internal static IEnumerable<(int Width, int Height, byte[] Pixels)> SmallerCopies(
        int width, int height, byte[] pixels)
    {
        while (width > 1 || height > 1)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            pixels = Shrink(pixels, width, height, smallerWidth, smallerHeight);
            (width, height) = (smallerWidth, smallerHeight);
            yield return (width, height, pixels);
        }
    }

    private static void AddSmallerCopies(GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (pixels.IsEmpty)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            return;
        }

        var level = 0;
        foreach (var (smallerWidth, smallerHeight, smaller) in SmallerCopies(width, height, pixels.ToArray()))
        {
            Upload(gl, ++level, smallerWidth, smallerHeight, smaller);
        }
    }

    private static void Upload(GL gl, int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* start = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }
    }

    /// <summary>Samples the picture smoothly at the middle of each new pixel, as a linear blit would.</summary>
    private static byte[] Shrink(byte[] pixels, int width, int height, int newWidth, int newHeight)
    {
        var result = new byte[newWidth * newHeight * 4];
        for (var y = 0; y < newHeight; y++)
        {
            var (top, bottom, down) = Neighbours(y, height, newHeight);
            for (var x = 0; x < newWidth; x++)
            {
                var (left, right, across) = Neighbours(x, width, newWidth);
                for (var channel = 0; channel < 4; channel++)
                {
                    float At(int column, int row) => pixels[(row * width + column) * 4 + channel];
                    var upper = At(left, top) + (At(right, top) - At(left, top)) * across;
                    var lower = At(left, bottom) + (At(right, bottom) - At(left, bottom)) * across;
                    result[(y * newWidth + x) * 4 + channel] = (byte)(upper + (lower - upper) * down + 0.5f);
                }
            }
        }

        return result;
    }

    /// <summary>The two old pixels on either side of a new one's middle, and how far it lies towards the second.</summary>
    private static (int First, int Second, float Weight) Neighbours(int place, int size, int newSize)
    {
        var middle = (place + 0.5f) * size / newSize - 0.5f;
        var first = (int)MathF.Floor(middle);
        var weight = middle - first;
        return (Math.Clamp(first, 0, size - 1), Math.Clamp(first + 1, 0, size - 1), weight);
    }
}
