namespace Brimdash.Game.Gameplay.Capture;

/// <summary>The overrides of capture mode, a build for recording trailers. They apply only in such a build.</summary>
public sealed class CreativeSettings : SettingsAsset
{
    public bool IsCreativeBuild { get; set; }

    /// <summary>The colour of the horizon and the fog.</summary>
    public string GradientColor1Hex { get; set; } = "";

    /// <summary>The colour of the sky.</summary>
    public string GradientColor2Hex { get; set; } = "";

    /// <summary>When above 0, the level that is played again and again.</summary>
    public int TestLevelIndex { get; set; }

    public float FeverModeChanceMultiplier { get; set; } = 1;

    public float RewardingTextsScaleMultiplier { get; set; } = 1;

    /// <summary>False shows a flat sprite in place of the runner's model.</summary>
    public bool PlayerRendererEnabledState { get; set; } = true;
}
