/*
 * Defines the templates of the ordinary crystal, the premade one and the crystal pattern. The
 * first two share Assemble, which builds a spinning gem with its light and sets the fields that
 * CrystalController uses when it is placed and collected; the pattern's template adds nothing. The
 * two meshes are built on first use and then shared by all crystals.
 */
using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Premade;
using Brimdash.Game.Gameplay.Track;

namespace Brimdash.Game.Gameplay.Crystals;

/// <summary>How the crystals are put together.</summary>
public static class CrystalTemplates
{
    private const float Hover = 0.7f;

    private static readonly Material Facets =
        new() { Blending = Blending.Transparent, Gloss = 1, Emission = new Color(0.12f, 0.12f, 0.12f), Order = 1 };

    private static readonly Material Glow = Material.Flat(Texture.SoftDot);

    public static Template<CrystalController> Crystal { get; } = Template.Of<CrystalController>("Crystal", Assemble);

    public static Template<PremadeCrystalController> Premade { get; } =
        Template.Of<PremadeCrystalController>("Premade Crystal", Assemble);

    public static Template<CrystalsPatternController> Pattern { get; } =
        Template.Of<CrystalsPatternController>("Crystal Pattern", _ => { });

    private static Mesh GemMesh => field ??= new MeshBuilder().Gem(radius: 0.36f, height: 0.95f).Build();

    /// <summary>The light that a gem casts on the pipe, which tells the eye where across the track it is.</summary>
    private static Mesh PoolOfLight => field ??= new MeshBuilder().Paint(Color.White.WithAlpha(0.45f))
        .At(new Vector3(0, 0.03f - Hover, 0), new Vector3(90, 0, 0)).Quad(new Vector2(1.1f)).Build();

    private static void Assemble(CrystalController crystal)
    {
        var gem = ModelRenderer.Create("Gem", GemMesh, Facets, new Vector3(0, Hover, 0));
        var light = ModelRenderer.Create("Light", PoolOfLight, Glow);
        // The fade-out controller below is given only the gem, so the light takes its overrides
        // from the gem.
        light.Overrides = gem.Overrides;
        // The light hangs under the gem, which sits 0.7 up. Its mesh is therefore shifted by 0.03
        // - 0.7 = -0.67, which puts it 0.03 above the crystal's own position.
        gem.Object.With(light).Add(new Spinner(degreesPerSecond: 160));

        crystal.transformSettings = TrackTransformDistributionSettings.Default;
        crystal.crystalFadeOutController = gem.Object.Add(new ModelFadeOutController(gem, 0.2f, maxFadeOutSize: 2.2f));
        // The trigger belongs to the crystal's object and not to the gem, so the box does not turn
        // with the spinner.
        crystal.Object.With(gem).Add(new Trigger(new TriggerBox(new Vector3(0, 0.5f, 0), new Vector3(1.4f, 1.4f, 0.7f))));
    }
}
