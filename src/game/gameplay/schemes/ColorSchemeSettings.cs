namespace Brimdash.Game.Gameplay.Schemes;

/// <summary>The colours of one level's world.</summary>
public sealed class ColorSchemeSettings : SettingsAsset
{
    public Color RoadColor { get; init; } = Color.White;

    /// <summary>The colour of the final gate, and of the other gates until they are placed.</summary>
    public Color GateColor { get; init; } = Color.White;

    /// <summary>The accent: placed gates, the trail, the gauge, the score and the praise.</summary>
    public Color PlayerColor { get; init; } = Color.White;

    public Color CrystalColor { get; init; } = new(1, 0, 1);

    public Color PlayerTrailColor { get; init; } = Color.White;

    /// <summary>The top of the sky.</summary>
    public Color BackgroundColor { get; init; } = Color.White;

    /// <summary>The sky at the horizon.</summary>
    public Color GradientColor { get; init; } = Color.White;

    public Color FogColor { get; init; } = Color.White;

    /// <summary>Lets a designer see this scheme on every level.</summary>
    public bool TestThisScheme { get; init; }

    /// <summary>For a tool to run after it has changed the scheme in a running game.</summary>
    internal Action onEdited { get; set; } = () => { };
}
