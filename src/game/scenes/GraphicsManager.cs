namespace Brimdash.Game.Scenes;

/// <summary>Says how the game wants to be shown.</summary>
public static class GraphicsManager
{
    /// <summary>A load hook.</summary>
    public static void Initialize()
    {
        Screen.FramesPerSecond = 60;
        Screen.WaitsForDisplay = false;
        Screen.ShowsCursor = false;
    }
}
