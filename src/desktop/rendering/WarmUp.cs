namespace Brimdash.Desktop.Rendering;

/// <summary>Draws each kind of material once, unseen, because the first use of each compiles a shader.</summary>
internal static class WarmUp
{
    public static void Materials(SceneRenderer scene)
    {
        var sampler = new Template("Warm-up", root => root.With([.. Samples()])).CopyInactive();
        var list = new DrawList();
        list.Fill(sampler, new View(-Axis.Forward * 50, Quaternion.Identity, 60, 1, 1, 100));
        sampler.DestroyNow();
        scene.Draw(list, Color.Black);
    }

    private static IEnumerable<SceneObject> Samples() =>
        from isLit in new[] { false, true }
        from texture in new[] { null, Texture.SoftDot }
        from blending in new[] { Blending.Opaque, Blending.Transparent }
        let material = new Material { IsLit = isLit, Texture = texture, Blending = blending }
        select ModelRenderer.Create("Sample", Mesh.Quad, material).Object;
}
