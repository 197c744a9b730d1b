namespace Brimdash.Engine.Graphics;

/// <summary>
/// Gathers shapes into one mesh. Each shape takes the paint and the placement that were set last:
/// <c>new MeshBuilder().Paint(red).At(new(0, 1, 0)).Ellipsoid(Vector3.One).Build()</c>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Func<Vector3, Color> paint = _ => Color.White;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>How many pieces make a full circle.</summary>
    public int Segments { get; set; } = 20;

    public MeshBuilder Paint(Color color) => Paint(_ => color);

    /// <summary>Colours each vertex by its position in the shape, before placement.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        paint = colorAt;
        return this;
    }

    public MeshBuilder At(Vector3 position, Vector3 angles = default, Vector3? scale = null) => Place(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Euler.ToRotation(angles))
        * Matrix4x4.CreateTranslation(position));

    public MeshBuilder Place(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        return this;
    }

    /// <summary>A sheet of cells between the vertices that are given by column and row, both ends included.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> vertexAt)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = vertexAt(column, row);
                AddVertex(position, normal, new Vector2((float)column / columns, (float)row / rows));
                if (row == 0 || column == 0) continue;
                var here = first + row * (columns + 1) + column;
                var below = here - columns - 1;
                Join(below - 1, here - 1, here);
                Join(below - 1, here, below);
            }
        }

        return this;
    }

    /// <summary>A flat triangle, clockwise when seen from its front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Join(AddVertex(a, normal, new(0, 0)), AddVertex(b, normal, new(0, 1)), AddVertex(c, normal, new(1, 1)));
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var turned = Vector3.TransformNormal(normal, normalPlacement);
        var unit = turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : Axis.Up;
        vertices.Add(new Vertex(Vector3.Transform(position, placement), unit, uv, paint(position)));
        return vertices.Count - 1;
    }

    /// <summary>
    /// Winds a triangle to face the way its normals do, which also keeps mirrored shapes right side out.
    /// </summary>
    private void Join(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-16f) return;
        var agrees = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }
}
