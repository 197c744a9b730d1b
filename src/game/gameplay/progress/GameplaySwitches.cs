namespace Brimdash.Game.Gameplay.Progress;

/// <summary>The remote switches that the gameplay reads, as they stand at this moment.</summary>
public static class GameplaySwitches
{
    /// <summary>Whether a level is laid out the same way each time.</summary>
    public static bool UsingSeed => RemoteValues.IsOn("usingSeed", byDefault: true);

    /// <summary>Whether gates and track wear their second look.</summary>
    public static bool UseNewGateAndTrack => RemoteValues.IsOn("useNewGateAndTrack");
}
