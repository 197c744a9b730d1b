/*
 * Chooses a colour scheme from the loaded assets and writes its colours to the materials,
 * emitters, sprite, camera background and fog. OnWake loads the schemes, looks for one under test
 * and applies the result; later changes come through ApplyCurrentSettings, an edit of the tested
 * scheme or a capture-settings event. These paths meet in ApplySettings, which records the scheme
 * in the static currentSettings before painting. In the new-style look it only records, and
 * PaintAsDesigned paints.
 */
using Brimdash.Game.Gameplay.Capture;

namespace Brimdash.Game.Gameplay.Schemes;

/// <summary>Picks the level's colour scheme and paints the world with it.</summary>
public sealed class ColorSchemeManager : Component
{
    private static readonly ColorSchemeSettings Unpainted = SettingsAsset.Create<ColorSchemeSettings>();

    private IReadOnlyList<ColorSchemeSettings> colorSchemes = [];
    private ColorSchemeSettings? testSettings;

    /// <summary>The scheme in force, or null before any was applied.</summary>
    public static ColorSchemeSettings? currentSettings { get; private set; }

    /// <summary>The scheme in force, or the default colours while there is none.</summary>
    public static ColorSchemeSettings Current => currentSettings ?? Unpainted;

    public required Material roadMaterial { private get; init; }

    public required Material gateMaterial { private get; init; }

    public required Material gatePassEffectMaterial { private get; init; }

    public required Material gateSidesMaterial { private get; init; }

    public required Material finalGateMaterial { private get; init; }

    public required Material playerMaterial { private get; init; }

    public required Material gradientMaterial { private get; init; }

    public required Material playerTrailMaterial { private get; init; }

    public required ParticleEmitter playerParticleSystem { private get; init; }

    public required ParticleEmitter playerDeathParticleSystem { private get; init; }

    public required Sprite playerSpriteRenderer { private get; init; }

    public required Camera mainCamera { private get; init; }

    /// <summary>The one scheme of the new-style look.</summary>
    public required ColorSchemeSettings NewGateColorController { private get; init; }

    /// <summary>Paints the scheme of the game type in force, unless a scheme under test holds the world.</summary>
    public void ApplyCurrentSettings() => ApplySettings(testSettings ?? GetCurrentSettings());

    /// <summary>Gives the scene the colours that it keeps in the new-style look, which no scheme paints over.</summary>
    public void PaintAsDesigned()
    {
        var designed = NewGateColorController;
        PaintSky(designed.GradientColor, designed.BackgroundColor, designed.FogColor);
        PaintObjects(designed);
    }

    protected override void OnWake()
    {
        colorSchemes = Content.LoadAll<ColorSchemeSettings>(
            GameplaySwitches.UseNewGateAndTrack ? "New Color Setting" : "Color Schemes");
        // If several schemes are marked for testing, the first one loaded wins; with none marked,
        // the normal choice applies.
        testSettings = colorSchemes.FirstOrDefault(scheme => scheme.TestThisScheme);
        // The asset now holds a reference to this component, which OnDestroyed has to release.
        testSettings?.onEdited += () => ApplySettings(testSettings);
        ApplyCurrentSettings();

        PubSub.RegisterListener<CreativeSettingsApplyEvent>(() => ApplySettings(GetCurrentSettings()), true);
    }

    protected override void OnDestroyed() => testSettings?.onEdited = () => { };

    /// <summary>A text that is not a colour gives white.</summary>
    private static Color Typed(string text) => Color.TryParse(text.Trim(), out var color) ? color : Color.White;

    /// <summary>
    /// Gives null when no scheme was loaded, and ApplySettings then leaves everything as it was.
    /// Random.Shared takes no seed, so the same layout seed can come with different colours.
    /// </summary>
    private ColorSchemeSettings? GetCurrentSettings()
    {
        if (colorSchemes.Count == 0) return null;
        // Schemes repeat over the levels: with 5 of them, level 1 takes index 0, level 5 index 4
        // and level 6 index 0 again. Math.Max keeps level 0 at index 0, where the remainder of -1
        // would be negative.
        return GameManager.Instance.CurrentGameType == GameType.Infinite
            ? colorSchemes[Random.Shared.Next(colorSchemes.Count)]
            : colorSchemes[Math.Max(LevelManager.Instance.CurrentLevelIndex - 1, 0) % colorSchemes.Count];
    }

    private void ApplySettings(ColorSchemeSettings? scheme)
    {
        if (scheme is null) return;
        if (GameplaySwitches.UseNewGateAndTrack)
        {
            // Here the scheme passed in counts only by not being null.
            currentSettings = NewGateColorController;
            return;
        }

        currentSettings = scheme;
        var capture = CreativeManager.Settings;
        // One filled-in text is enough to replace the whole sky: the first gives gradient and fog,
        // the second the camera background. The objects still take the scheme's colours.
        if (capture.IsCreativeBuild && (capture.GradientColor1Hex != "" || capture.GradientColor2Hex != ""))
        {
            PaintSky(Typed(capture.GradientColor1Hex), Typed(capture.GradientColor2Hex), Typed(capture.GradientColor1Hex));
        }
        else
        {
            PaintSky(scheme.GradientColor, scheme.BackgroundColor, scheme.FogColor);
        }

        PaintObjects(scheme);
    }

    private void PaintSky(Color gradient, Color background, Color fog) =>
        (gradientMaterial.Color, mainCamera.Background, Fog.Color) = (gradient, background, fog);

    private void PaintObjects(ColorSchemeSettings scheme)
    {
        roadMaterial.Color = scheme.RoadColor;
        gateMaterial.Color = scheme.GateColor;
        // The pass effect takes the player's accent, not the gate colour, so it matches the trail
        // and particles.
        gatePassEffectMaterial.Color = scheme.PlayerColor;
        gateSidesMaterial.Color = scheme.GateColor;
        finalGateMaterial.Color = scheme.GateColor;
        playerMaterial.Color = scheme.PlayerColor;
        playerTrailMaterial.Color = scheme.PlayerColor;
        playerSpriteRenderer.Color = scheme.PlayerColor;
        playerParticleSystem.StartColor = scheme.PlayerColor;
        playerDeathParticleSystem.StartColor = scheme.PlayerColor;
    }
}
