/*
 * Checks what a camera ends up drawing: which renderers a DrawList takes in, in what order and
 * colour, what effects cost per frame, and what a screenshot holds. Each test builds its scene
 * inside Sandbox.Run and looks along positive Z from a camera at the origin. Seen fills a fresh
 * list and copies it out, while the effects test keeps one list across frames so that its buffers
 * can be reused.
 */
using SkiaSharp;

namespace Brimdash.Engine.Tests.Graphics;

public sealed class DrawListTests
{
    [Fact]
    public void ACameraSeesItsLayerOpaqueNearestFirstThenBlendedFarthestFirst() => Sandbox.Run(engine =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var (solid, glass) = (new Material(), Material.Flat());
        // Of these, -5 lies behind the camera and 900 beyond its reach, so four remain. Solid ones
        // come nearest first (4, 8), then the see-through ones farthest first (9, 3), as blending
        // needs what lies behind to be drawn already.
        foreach (var (material, z) in new[] { (glass, 3), (solid, 8), (glass, 9), (solid, 4), (solid, -5), (solid, 900) })
        {
            ModelRenderer.Create("Seen or not", Mesh.Quad, material, Axis.Forward * z);
        }

        ModelRenderer.Create("Aside", Mesh.Quad, solid, new Vector3(20, 0, 5));
        ModelRenderer.Create("Disabled", Mesh.Quad, solid, Axis.Forward * 6).Enabled = false;
        // The layer sits on the parent only, so the renderer at 7 shows that children take it
        // over.
        new SceneObject("Stage").With(ModelRenderer.Create("On stage", Mesh.Quad, solid, Axis.Forward * 7))
            .Add(new Layer(Layers.Preview));

        Assert.Equal([4, 8, 9, 3], Seen(camera).Select(item => item.ToWorld.Translation.Z));
        camera.Sees = Layers.Preview;
        Assert.Equal([7], Seen(camera).Select(item => item.ToWorld.Translation.Z));
    });

    [Fact]
    public void OverridesChangeOneRendererAndAMaterialAllTheOthers() => Sandbox.Run(engine =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var shared = new Material();
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        ModelRenderer.Create("Own colour", Mesh.Quad, shared, Axis.Forward * 2).Overrides["_Color"] = red;
        ModelRenderer.Create("Plain", Mesh.Quad, shared, Axis.Forward * 3);

        // Set after both renderers exist, so the plain one turns green only if its colour is
        // looked up when the list is filled. The override at distance 2 still wins, and being
        // nearer it comes first.
        shared["_Color"] = green;

        Assert.Equal([red, green], Seen(camera).Select(item => item.Color));
        Assert.Throws<ArgumentException>(() => shared["_Colour"]);
    });

    [Fact]
    public void EffectsLiveOutTheirTimeWithinAFramesAllocationBudget() => Sandbox.Run(engine =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var style = new ParticleStyle { Burst = 10, Rate = 30, Lifetime = new Vector2(0.5f), Spread = 180 };
        var emitter = ParticleEmitter.Create("Sparks", style, Axis.Forward * 10);
        emitter.Object.Add(new Trail(Material.Flat()));
        var list = new DrawList();

        emitter.Play();
        Assert.Equal(10, emitter.Count);
        // The first second lets buffers grow to their working size, so that the second one
        // measures only what a settled frame allocates.
        Fly(frames: 60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fly(frames: 60);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 0, 128);
        Assert.Equal(2, list.Count);
        // At 30 a second, each living 0.5 seconds, about 15 particles are alive once the burst of
        // 10 has died. One either way allows for rounding at frame edges.
        Assert.InRange(emitter.Count, 14, 16);
        emitter.Stop();
        engine.Seconds(1);
        Assert.Empty(Seen(camera));

        void Fly(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                emitter.Transform.Position += Axis.Forward * 0.2f;
                engine.Frames();
                list.Fill(camera, 1);
            }
        }
    });

    [Fact]
    public void WithoutAWindowAScreenshotShowsTheCamerasBackground() => Sandbox.Run(engine =>
    {
        new SceneObject("Camera").Add<Camera>().Background = new Color(0, 0, 1);

        using var shot = Screenshot.Take();
        using var picture = SKBitmap.Decode(shot.ToPng());

        Assert.Equal((Screen.Width, Screen.Height, SKColors.Blue), (picture.Width, picture.Height, picture.GetPixel(5, 5)));
    });

    private static DrawItem[] Seen(Camera camera)
    {
        var list = new DrawList();
        list.Fill(camera, aspect: 1);
        return [.. Enumerable.Range(0, list.Count).Select(place => list[place])];
    }
}
