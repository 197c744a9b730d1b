/*
 * Builds one solid of each kind and compares the volume its triangles enclose with the volume from
 * geometry. Solids pairs a builder call with the expected figure, SolidNames feeds its keys to the
 * theory, and a new entry is tested without further code.
 */
namespace Brimdash.Engine.Tests.Graphics;

public sealed class MeshTests
{
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (builder => builder.RoundedBox(new Vector3(1, 2, 3), 0), 6),
        ["fully rounded box"] = (builder => builder.RoundedBox(new Vector3(2), 5), 4 * MathF.PI / 3),
        ["ellipsoid"] = (builder => builder.Ellipsoid(new Vector3(2, 4, 6)), 8 * MathF.PI),
        ["capsule"] = (builder => builder.Capsule(1, 4), 10 * MathF.PI / 3),
        ["cone"] = (builder => builder.Cylinder(1, 0, 3), MathF.PI),
        ["torus"] = (builder => builder.Torus(2, 0.5f), MathF.PI * MathF.PI),
        ["tube"] = (builder => builder.Tube([(Vector3.Zero, 1), (Axis.Forward * 2, 1)]), 10 * MathF.PI / 3),
        ["gem"] = (builder => builder.Gem(1, 3, sides: 4), 2),
        ["cushion"] = (builder => builder.Cushion([new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)], 1), 8f / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>The volume comes out right only when the surface is closed and every triangle faces outwards.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidEnclosesItsVolumeEvenWhenMirrored(string name)
    {
        var (add, expected) = Solids[name];
        foreach (var scale in new[] { Vector3.One, new Vector3(-1, 1, 1) })
        {
            // Away from the origin a missing face changes the sum. The negative scale reverses the
            // winding, which the builder has to turn back or the volume comes out negative.
            var mesh = add(new MeshBuilder { Segments = 48 }.At(new Vector3(3, 4, 5), new Vector3(20, 30, 40), scale)).Build();

            var volume = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
                .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

            // Flat facets cut inside a curved surface, so the range leaves more room below 1 than
            // above.
            Assert.InRange(volume / expected, 0.97f, 1.01f);
        }
    }
}
