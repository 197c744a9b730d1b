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
        fixed (byte* start = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        // Only a tiled texture recedes far enough to shimmer, and smaller copies make sampling dearer.
        if (repeats) gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, repeats ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return handle;

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }
}
