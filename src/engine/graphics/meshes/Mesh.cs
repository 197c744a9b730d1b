namespace Brimdash.Engine.Graphics;

/// <summary>A corner of a triangle. The texture's origin is its bottom left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}

/// <summary>Triangles, which run clockwise when seen from their front. Build one once and share it.</summary>
public class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (VertexStore, IndexStore) = (vertices, indices);
        (VertexCount, IndexCount) = (vertices.Length, indices.Length);
        if (vertices is not [var first, ..]) return;
        var bounds = new Bounds(first.Position, first.Position);
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    /// <summary>A square of side 1 in the x-y plane, which faces a camera that looks along z.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Quad(Vector2.One).Build();

    public ReadOnlySpan<Vertex> Vertices => VertexStore.AsSpan(0, VertexCount);

    public ReadOnlySpan<int> Indices => IndexStore.AsSpan(0, IndexCount);

    public Bounds Bounds { get; private protected set; }

    private protected Vertex[] VertexStore { get; set; }

    private protected int[] IndexStore { get; set; }

    private protected int VertexCount { get; set; }

    private protected int IndexCount { get; set; }

    /// <summary>Several meshes as one, which takes one call to draw.</summary>
    public static Mesh Join(IEnumerable<Mesh> meshes)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var mesh in meshes)
        {
            foreach (var index in mesh.Indices) indices.Add(vertices.Count + index);
            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
