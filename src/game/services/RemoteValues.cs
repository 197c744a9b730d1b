namespace Brimdash.Game.Services;

/// <summary>The remote configuration's two tables of single values, as they stand at this moment.</summary>
public static class RemoteValues
{
    /// <summary>A row of "GameConfig".</summary>
    public static T Setting<T>(string row, T byDefault) =>
        GlobalContext.Flight.GetFlightValue("GameConfig", row, "value", byDefault);

    /// <summary>A row of "GameConfig" that could strand the player. Outside its bounds it counts as missing.</summary>
    public static T Setting<T>(string row, T byDefault, T least, T most) where T : INumber<T> =>
        Setting(row, byDefault) is var value && value >= least && value <= most ? value : byDefault;

    /// <summary>A row of "EnableFeatures", where 1 means on.</summary>
    public static bool IsOn(string row, bool byDefault = false) =>
        GlobalContext.Flight.GetFlightValue("EnableFeatures", row, "value", byDefault ? 1 : 0) == 1;
}
