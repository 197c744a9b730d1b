/*
 * Checks the skins in two ways. The first test loads the shipped ones through the catalogue and
 * holds them to limits on size, triangles, animation and tinting. The others write a small skin
 * into a temporary content folder with WithSkin and build it directly with SkinModel, to check
 * where parts are placed and how broken definitions are reported.
 */
using Brimdash.Game.Meta.Skins;

namespace Brimdash.Game.Tests.Meta.Skins;

public sealed class SkinTests
{
    [Fact]
    public void EverySkinFitsThePipeMovesOnEachTriggerAndFlashesAsAWhole() => Sandbox.Run(engine =>
    {
        SkinCatalogue.Register();
        var (first, rest) = (Assets.FetchLabelled("default"), Assets.FetchLabelled("Items"));
        // The fetches finish during a frame, so their results can be read only after this.
        engine.Frames();
        Assert.Equal(["bounce", "ember"], first.Result!.Select(skin => skin.Name));
        Assert.Equal(38, rest.Result!.Count);

        Assert.All(first.Result!.Concat(rest.Result), listing =>
        {
            var model = Assets.Fetch<Template>(listing.Name);
            var preview = Assets.Fetch<PictureSource>("preview_" + listing.Name);
            engine.Frames();
            var figure = model.Result!.Copy();
            var limbs = figure.AllBelow<ModelRenderer>().ToArray();
            var whole = Mesh.Join(limbs.Select(limb => limb.Mesh));
            Assert.InRange(whole.Bounds.Min.Y, -0.15f, 0.3f);
            Assert.InRange(whole.Bounds.Max.Y, 0.9f, 2);
            Assert.InRange(whole.Bounds.Size.X, 0.6f, 1.95f);
            // Three indices make one triangle, so this allows 1000 to 14000 triangles for the
            // whole figure.
            Assert.InRange(whole.Indices.Length / 3, 1000, 14000);

            // The colour is set on a single renderer and has to reach every limb.
            figure.GetBelow<Renderer>()!.Overrides["_ColorAdd"] = Color.White;
            Assert.All(limbs, limb => Assert.Equal(Color.White, limb.Overrides.AddedColor));

            foreach (var trigger in new[] { "idle", "isWalking", "isRunning", "isDead" })
            {
                figure.Require<Animator>().Raise(trigger);
                engine.Seconds(0.2);
                // ToArray takes the pose now. Left lazy, the query would run at the comparison,
                // and both sides would show the later pose.
                var before = limbs.Select(limb => limb.Transform.ToWorld).ToArray();
                engine.Seconds(0.1);
                Assert.NotEqual(before, limbs.Select(limb => limb.Transform.ToWorld));
            }

            // "isDead" was raised last, so its clip is the one left playing. The clips may move
            // the limbs but not the figure's root, which must still be at the identity.
            Assert.Equal("death", figure.Require<Animator>().CurrentClip);
            Assert.Equal(Matrix4x4.Identity, figure.Transform.ToWorld);
            Assert.True(preview.Succeeded);
            figure.DestroyNow();
        });
    });

    /// <summary>
    /// The box is 0.8 deep around z = 0, so its front lies at 0.4. The ball is given z = 0 but
    /// sticks to that front, with its centre on the surface at (0.5, 1.2, 0.4). Its mirrored twin
    /// hangs on armL at x = −0.5.
    /// </summary>
    [Fact]
    public void AStuckPartRestsOnTheSurfaceAndItsTwinOnTheOtherSide() => WithSkin("""
        { "shape": "box", "at": [0, 1, 0], "size": [2, 2, 0.8] },
        { "shape": "ball", "joint": "armR", "at": [0.5, 1.2, 0], "stick": "front", "size": [0.2, 0.2, 0.2], "mirror": true }
        """, engine =>
    {
        var figure = new SkinModel("sample").Template.Copy();

        foreach (var (joint, x) in new[] { ("armR", 0.5f), ("armL", -0.5f) })
        {
            var limb = figure.SelfAndDescendants().Single(node => node.Name == joint).GetBelow<ModelRenderer>()!;
            // Mesh bounds are local to the limb, so the centre is taken to world space before it
            // is compared.
            var centre = Vector3.Transform(limb.Mesh.Bounds.Centre, limb.Transform.ToWorld);
            Assert.InRange(Vector3.Distance(new Vector3(x, 1.2f, 0.4f), centre), 0, 0.01f);
        }
    });

    [Theory]
    [InlineData("""{ "shape": "ball", "color": "mauve" }""", "mauve")]
    [InlineData("""{ "shape": "ball", "joint": "wing" }""", "wing")]
    [InlineData("""{ "shape": "ball", "stick": "top" }""", "nothing to stick to")]
    [InlineData("""{ "shape": "tube", "path": [[0, 0, 0]] }""", "lacks points")]
    public void ABrokenSkinIsReportedWithItsFile(string parts, string reason) => WithSkin(parts, engine =>
    {
        // Building and copying are both inside the lambda, so it does not matter which of them
        // throws.
        var failure = Assert.Throws<ContentException>(() => new SkinModel("sample").Template.Copy());

        Assert.Contains("Skins/sample.json", failure.Message);
        Assert.Contains(reason, failure.Message);
    });

    private static void WithSkin(string parts, Action<TestEngine> body)
    {
        using var content = new TempFolder();
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // parts.
        SafeFile.Replace(content["Skins/sample.json"], $$"""{ "motion": "Biped", "parts": [{{parts}}] }""");
        // The temporary folder serves as the whole content folder, so the palette and the motion
        // that a skin relies on are copied in from the repository.
        foreach (var shared in new[] { "Skin Palette.json", "Skin Motions/Biped.json" })
        {
            SafeFile.Replace(content[shared], File.ReadAllBytes(Path.Combine(Repository.Root, "content", shared)));
        }

        // Runs before the method returns, so the temporary folder still exists while the body uses
        // it.
        Sandbox.Run(new TestSetup { ContentFolder = content.Path }, body);
    }
}
