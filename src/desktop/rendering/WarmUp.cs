namespace Brimdash.Desktop.Rendering;

/// <summary>
/// Draws a run's kinds of material and paint once, unseen, because the first use of each compiles a shader. It takes one a
/// frame while the player looks at the menu, so that neither the start nor the first run waits for them.
/// </summary>
internal sealed class WarmUp(SceneRenderer scene)
{
    /// <summary>The loading screen has faded by now.</summary>
    private const int FirstFrame = 30;

    /// <summary>The kinds that a run shows and the menu may not.</summary>
    private readonly Queue<Material> materials = new(
        [Material.Flat(), Material.Flat(Texture.SoftDot), new Material { Blending = Blending.Transparent }]);

    private int paints;

    /// <summary>Call before a frame is drawn, which covers the sample up.</summary>
    public void Step(WorldSheet world, CanvasSurface canvas)
    {
        if (Time.Frame < FirstFrame) return;
        if (materials.TryDequeue(out var material)) Draw(material, world);
        else if (paints < PaintSampler.Count) canvas.Draw(target => PaintSampler.Draw(target, paints++));
    }

    private void Draw(Material material, WorldSheet world)
    {
        var sample = new Template("Warm-up", root => root.Add(new ModelRenderer(Mesh.Quad, material))).CopyInactive();
        var list = new DrawList();
        list.Fill(sample, new View(-Axis.Forward * 50, Quaternion.Identity, 60, 1, 1, 100));
        sample.DestroyNow();
        world.Bind();
        scene.Draw(list, background: null);
    }
}
