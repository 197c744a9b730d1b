namespace Brimdash.Framework.Flights;

/// <summary>A parsed reply of the configuration server.</summary>
internal sealed record FlightCopy(Dictionary<string, FlightTableData> Tables, int Number, string Hash)
{
    public static FlightCopy Parse(string reply) =>
        new(FlightServerResponseParser.ParseFlight(reply, out var number, out var hash), number, hash);
}

/// <summary>The last applied reply on disk, the app version that it belongs to, and the hash that names it.</summary>
internal static class FlightCache
{
    private const string FileName = "flight.txt";
    private const string LastVersionKey = "Torvane_Flight_LAST_VERSION";
    private const string LastUpdateHashKey = "Torvane_Flight_LAST_UPDATE_HASH";

    public static string LastUpdateHash
    {
        get => Preferences.GetString(LastUpdateHashKey);
        private set => Preferences.Set(LastUpdateHashKey, value);
    }

    /// <summary>The cached copy, or null when there is none for this version of the app or it is damaged.</summary>
    public static FlightCopy? Read()
    {
        if (Preferences.GetString(LastVersionKey) != ApplicationInfo.Version) return null;
        FlightCopy? copy = null;
        try
        {
            var reply = FileHelper.LoadFile(Paths.FlightCacheDirectory, FileName, decrypt: false);
            if (reply is not null) copy = FlightCopy.Parse(reply);
        }
        catch (Exception exception)
        {
            TvDebug.LogErrorFormat(FlightHelper.Tag, "The cached flight is damaged, error = {0}", exception);
            FileHelper.DeleteFile(Paths.FlightCacheDirectory, FileName);
        }

        // The hash of a copy that is lost would have the server answer "skip" for ever.
        LastUpdateHash = copy?.Hash ?? "";
        return copy;
    }

    public static void Write(string reply, string hash)
    {
        if (!FileHelper.SaveFile(Paths.FlightCacheDirectory, FileName, reply, encrypt: false)) return;
        LastUpdateHash = hash;
        Preferences.Set(LastVersionKey, ApplicationInfo.Version);
        Preferences.Save();
    }
}
