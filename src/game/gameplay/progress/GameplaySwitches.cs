namespace Brimdash.Game.Gameplay.Progress;

/// <summary>The remote switches that the gameplay reads, as they stand at this moment.</summary>
public static class GameplaySwitches
{
    /// <summary>Whether a level is laid out the same way each time.</summary>
    public static bool UsingSeed => IsOn("usingSeed", byDefault: 1);

    /// <summary>Whether gates and track wear their second look.</summary>
    public static bool UseNewGateAndTrack => IsOn("useNewGateAndTrack", byDefault: 0);

    private static bool IsOn(string row, int byDefault) =>
        GlobalContext.Flight.GetFlightValue("EnableFeatures", row, "value", byDefault) == 1;
}
