namespace Brimdash.Game.Services.Analytics;

/// <summary>Says where in the remote configuration the switches of analytics events are.</summary>
public static class LoggingFlightsHelper
{
    public const string FlightTableName = "TelemetryEvents";

    public static string FlightColumnName =>
        GlobalContext.Environment.LoggingZvrFlightColumn is { Length: > 0 } column ? column : "value";
}
