/*
 * Holds one vertex array with its vertex and index buffers: the constructor records the attribute
 * layout, and Draw uploads the mesh when needed and draws it as indexed triangles.
 */
using Silk.NET.OpenGL;

namespace Brimdash.Desktop.Rendering;

/// <summary>A mesh in the driver's memory.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private bool isFilled;

    public MeshBuffers(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // Position, normal, texture coordinates and colour.
        ReadOnlySpan<int> widths = [3, 3, 2, 4];
        // Each slot starts where the last one ended, at bytes 0, 12, 24 and 32. The order and
        // widths must match the fields of Vertex.
        for (int slot = 0, offset = 0; slot < widths.Length; offset += widths[slot++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)slot);
            gl.VertexAttribPointer(
                (uint)slot, widths[slot], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Draw(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        // A QuadBatch is uploaded at every draw, but any other mesh only once, so later changes to
        // its arrays don't reach the driver.
        if (!isFilled || mesh is QuadBatch)
        {
            var usage = mesh is QuadBatch ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
            // The vertex array remembers the index buffer but not this binding, so it is made
            // again before the upload.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
            isFilled = true;
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
