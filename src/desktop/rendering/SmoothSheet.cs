using Silk.NET.OpenGL;

namespace Brimdash.Desktop.Rendering;

/// <summary>An off-screen picture with smooth edges: drawn with several samples a pixel, then resolved.</summary>
internal sealed class SmoothSheet(GL gl, int width, int height) : IDisposable
{
    private readonly Sheet sampled = new(gl, width, height, isMultisampled: true);

    public Sheet Result { get; } = new(gl, width, height);

    public void Draw(SceneRenderer scene, DrawList list, Color background)
    {
        sampled.Bind();
        scene.Draw(list, background);
        sampled.CopyTo(Result.Handle);
    }

    public void Dispose()
    {
        sampled.Dispose();
        Result.Dispose();
    }
}
