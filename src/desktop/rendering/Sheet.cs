/*
 * Wraps a framebuffer whose depth is always a renderbuffer, while its colour is either a texture
 * to sample from or a multisampled renderbuffer. Multisampled colour cannot be read as a texture
 * here, so it has to be resolved through CopyTo first. Bind directs drawing here, and CopyTo
 * leaves its destination bound for drawing, so Bind again before drawing more.
 */
using Silk.NET.OpenGL;

namespace Brimdash.Desktop.Rendering;

/// <summary>An off-screen framebuffer with depth. Its colour is a texture, unless it is multisampled.</summary>
internal sealed class Sheet : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    /// <summary>
    /// Stays 0 when the colour is a texture.
    /// </summary>
    private readonly uint colorSamples;
    private readonly uint depth;

    public Sheet(GL gl, int width, int height, bool isMultisampled = false)
    {
        // Zero samples makes the multisample storage call in Attach allocate an ordinary
        // single-sampled buffer.
        var samples = isMultisampled ? Samples : 0;
        (this.gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        // Attachments go to the bound framebuffer, so this comes before both Attach calls and the
        // texture. It stays bound when the constructor returns.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        if (isMultisampled)
        {
            colorSamples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }

        Texture = Textures.Create(gl, width, height);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    /// <summary>
    /// 0 for a multisampled sheet, which has no texture.
    /// </summary>
    public uint Texture { get; }

    /// <summary>Makes it the place that is drawn to.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies its colour to a place in another framebuffer, counted from the bottom left.</summary>
    public void CopyTo(uint framebuffer, int left = 0, int bottom = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Source and destination are equal in size, as resolving samples requires: a width of 540
        // at left 10 fills columns 10 up to 550. Depth is not copied.
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, left + Width, bottom + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// One of the two colour handles is 0 in either kind of sheet, and OpenGL ignores deleting 0.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteRenderbuffer(colorSamples);
        gl.DeleteTexture(Texture);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
