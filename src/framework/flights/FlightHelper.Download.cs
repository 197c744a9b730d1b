namespace Brimdash.Framework.Flights;

// Fetching a fresh copy from the configuration server, and putting it in force.
public sealed partial class FlightHelper
{
    private const int HeldFlight = -2;
    private const string DebugFlightNumberKey = "Torvane_DEBUG_FLIGHT_NUMBER";
    private const string SkipReply = """{"status":"skip"}""";
    private const string SkipMessage = "Flight skip download";

    private string? tempFlightText;
    private int certainFlightNumber = NoFlight;

    /// <summary>The flight that a tester has pinned this version to through the preferences, or -1.</summary>
    public int CertainFlightNumber => certainFlightNumber != NoFlight
        ? certainFlightNumber
        : certainFlightNumber = Preferences.GetInt(DebugFlightNumberKey + ApplicationInfo.Version, NoFlight);

    /// <summary>Asks for a flight, or with -1 for the usual one. See <see cref="OnFlightDownloadedEvent"/>.</summary>
    public void DownloadFlight(int customFlightNumber = NoFlight)
    {
        var settings = GlobalContext.Environment;
        var number = customFlightNumber != NoFlight ? customFlightNumber : CertainFlightNumber;
        var fields = new Dictionary<string, string>
        {
            ["appName"] = settings.CurrentPlatform.appName,
            ["version"] = ApplicationInfo.Version,
            ["udid"] = ApplicationInfo.Udid,
            ["flight"] = number != NoFlight ? ParseApi.TextOf(number) : settings.IsDebugBuild ? "test" : "live",
        };
        if (settings.EnableFlightLastHash)
        {
            // The first request leaves before any lookup, so nothing else has yet found out if the cache is sound.
            fields["lastUpdateHash"] = FlightCache.Read()?.Hash ?? FlightCache.LastUpdateHash;
        }

        HttpRequest.Request(settings.Addresses.Flight, fields, settings.CurrentPlatform, OnFlightDownloaded);
    }

    /// <summary>Puts the held download in force, if there is one. Throws, changing nothing, if it is malformed.</summary>
    public void ApplyNewDownloadedData()
    {
        if (string.IsNullOrEmpty(tempFlightText)) return;
        var copy = FlightCopy.Parse(tempFlightText);
        Use(copy.Tables, copy.Number);
        FlightCache.Write(tempFlightText, copy.Hash);
        tempFlightText = null;
        TvDebug.DebugFormat(Tag, "Flight #{0} downloaded", FlightNumber);
        EventCenter.PostEvent(new OnFlightDownloadedEvent(true, FlightNumber, ""));
    }

    private void OnFlightDownloaded(bool isSuccess, string result, string? error)
    {
        if (!isSuccess)
        {
            EventCenter.PostEvent(new OnFlightDownloadedEvent(false, FlightNumber, error ?? ""));
            TvDebug.LogErrorFormat(Tag, "Download flight failed: {0}", error);
            return;
        }

        try
        {
            Accept(result);
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(Tag, "Flight download failed, result = {0}, error = {1}", result, exception);
        }
    }

    private void Accept(string reply)
    {
        var settings = GlobalContext.Environment;
        if (settings.EnableFlightLastHash && reply.Contains(SkipReply, StringComparison.Ordinal))
        {
            TvDebug.DebugFormat(Tag, SkipMessage);
            EventCenter.PostEvent(new OnFlightDownloadedEvent(true, FlightNumber, SkipMessage));
            return;
        }

        tempFlightText = reply;
        if (settings.AutoApplyDownloadedFlight) ApplyNewDownloadedData();
        else EventCenter.PostEvent(new OnFlightDownloadedEvent(true, HeldFlight, ""));
    }
}
