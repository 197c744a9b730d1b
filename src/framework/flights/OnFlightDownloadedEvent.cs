namespace Brimdash.Framework.Flights;

/// <summary>A configuration download ended. Whoever keeps records made from a table builds them again.</summary>
public sealed class OnFlightDownloadedEvent(bool isSuccess, int flightNumber, string error) : IEventWithData
{
    public bool isSuccess = isSuccess;

    /// <summary>Of the tables in use; -1 when none are loaded, and -2 for a download held unapplied.</summary>
    public int flightNumber = flightNumber;

    public string error = error;
}
