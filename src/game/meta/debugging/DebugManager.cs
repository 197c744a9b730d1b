namespace Brimdash.Game.Meta.Debugging;

/// <summary>The switches of the debug menu. They outlive a reload of the scene, and are never stored.</summary>
public sealed class DebugManager : Singleton<DebugManager>
{
    private bool isCheatMode;

    /// <summary>Whether the runner survives touching a gate's side.</summary>
    public bool IsCheatMode { get => isCheatMode; set => isCheatMode = value; }

    public bool IsShowLanguageSetting { get; set; }

    /// <summary>Whether a seed was typed, which a level then keeps instead of taking its own.</summary>
    public bool DebugSeed { get; set; }
}
