using Brimdash.Desktop.Window;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brimdash.Bench;

/// <summary>The window that is open, reached behind the game's back.</summary>
internal sealed unsafe class Display
{
    private readonly GL gl = GL.GetApi(GameWindow.FindFunction);

    /// <summary>Waits until the driver has done all that it was given, so that a frame's time includes it.</summary>
    public void Finish() => gl.Finish();

    /// <summary>A clear and a swap: the yardstick for the machine's speed.</summary>
    public void ShowEmptyFrame()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0.08f, 0.06f, 0.17f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(SDL_GL_GetCurrentWindow());
        Finish();
    }
}
