namespace Brimdash.Engine.Graphics;

/// <summary>
/// A ribbon that its object leaves behind, flat along the object's x axis, narrowing and fading with age.
/// </summary>
public sealed class Trail(Material material) : Renderer(material)
{
    private const int MostPoints = 128;
    private const float ShortestStep = 0.05f;

    private readonly List<Point> points = new(MostPoints);
    private readonly QuadBatch batch = new();

    /// <summary>Seconds for which a piece of it lasts.</summary>
    public float Lifetime { get; set; } = 0.6f;

    public float Width { get; set; } = 0.4f;

    /// <summary>A factor on the width, from the head (0) to the tail (1).</summary>
    public Curve WidthOverLife { get; set; } = Curve.Straight((0, 1), (1, 0.4f));

    public Color HeadColor { get; set; } = Color.White;

    public Color TailColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Forgets what was laid, as after a jump to another place.</summary>
    public void Clear() => points.Clear();

    internal override void Submit(DrawList list)
    {
        batch.Clear();
        for (var i = 1; i < points.Count; i++)
        {
            var (older, newer) = (points[i - 1], points[i]);
            batch.Add(Edge(older, -1), Edge(newer, -1), Edge(newer, 1), Edge(older, 1));
        }

        list.Add(batch, Matrix4x4.Identity, Material, Overrides);
    }

    protected internal override void OnWake() => batch.Reserve(MostPoints);

    protected internal override void OnLateFrame()
    {
        // One expired point stays, so that the tail fades out rather than snapping off piece by piece.
        while (points.Count == MostPoints || (points.Count > 1 && AgeOf(points[1]) >= 1)) points.RemoveAt(0);
        var position = Transform.Position;
        if (points.Count > 0 && Vector3.Distance(points[^1].Position, position) < ShortestStep) return;
        points.Add(new Point(position, Vector3.Transform(Axis.Right, Transform.Rotation), Time.Elapsed));
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private float AgeOf(Point point) => Blend.Saturate((float)(Time.Elapsed - point.LaidAt) / Lifetime);

    private Vertex Edge(Point point, int side)
    {
        var age = AgeOf(point);
        var position = point.Position + point.Across * (side * Width * WidthOverLife.At(age) / 2);
        return new Vertex(position, Axis.Up, new(0.5f + side * 0.5f, age), Blend.Between(HeadColor, TailColor, age));
    }

    private readonly record struct Point(Vector3 Position, Vector3 Across, double LaidAt);
}
