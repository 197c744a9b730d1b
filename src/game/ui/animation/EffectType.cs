namespace Brimdash.Game.UI.Animation;

/// <summary>The kind of icon that flies across the screen.</summary>
public enum EffectType
{
    Gem = 0,
}
