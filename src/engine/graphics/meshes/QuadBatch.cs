namespace Brimdash.Engine.Graphics;

/// <summary>A mesh of quads that is filled anew for every view, without allocating.</summary>
public sealed class QuadBatch() : Mesh([], [])
{
    public void Clear() => (VertexCount, IndexCount) = (0, 0);

    /// <summary>Makes room for that many quads, so that adding them allocates nothing.</summary>
    public void Reserve(int quads)
    {
        if (quads * 4 <= VertexStore.Length) return;
        var vertices = new Vertex[quads * 4];
        Vertices.CopyTo(vertices);
        (VertexStore, IndexStore) = (vertices, new int[quads * 6]);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < IndexStore.Length; i++) IndexStore[i] = i / 6 * 4 + corners[i % 6];
    }

    /// <summary>Adds a quad by its corners, in order round its edge.</summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (VertexCount == VertexStore.Length) Reserve(Math.Max(16, VertexCount / 2));
        Bounds = (VertexCount == 0 ? new Bounds(a.Position, a.Position) : Bounds)
            .Including(a.Position).Including(b.Position).Including(c.Position).Including(d.Position);
        VertexStore[VertexCount++] = a;
        VertexStore[VertexCount++] = b;
        VertexStore[VertexCount++] = c;
        VertexStore[VertexCount++] = d;
        IndexCount += 6;
    }
}
