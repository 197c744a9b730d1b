/*
 * Drives an analytics adapter through the abstract methods that a subclass supplies. Init waits
 * for the global context, then reads the country lists and applies the stored switches, and
 * applies them afresh once the country is known. Events go separately through LogEvent, which
 * checks only the player's opt-out; the country switches act through opting in or out and pausing
 * uploads.
 */
namespace Brimdash.Game.Services.Analytics;

/// <summary>
/// What the adapters of event-analytics services share: the privacy opt-out, the per-country switches for logging
/// and push notifications, and a dump of every event in debug builds.
/// </summary>
public abstract class AnalyticsHelperBase<T> where T : AnalyticsHelperBase<T>, new()
{
    /// <summary>
    /// These keys hold 1 for on and 0 for off, and a missing key is read as on. Renaming one loses
    /// the stored choice.
    /// </summary>
    private const string LoggingKey = "Torvane_Telemetry_ENABLE_TELEMETRY_LOGGING";
    private const string PushKey = "Torvane_Telemetry_ENABLE_TELEMETRY_PUSH";

    private static T? instance;

    private bool isInitialized;

    // The countries in which each is on. An empty list means everywhere.
    private List<string> logGeos = [];
    private List<string> pushGeos = [];

    /// <summary>
    /// The instance is stored before Init runs, so handlers called during the set-up can already
    /// read it.
    /// </summary>
    public static T Instance => OneOf.Lazily(ref instance, helper => helper.Init());

    protected abstract string FlightTableName { get; }

    protected abstract string FlightColumnName { get; }

    public void Init()
    {
        // Instance has already run Init, so a further call must not register the handlers twice.
        if (isInitialized) return;
        isInitialized = true;
        EventCenter.RegisterEvent<OnOptOutEvent>(OptOut);
        // The lists come from remote configuration and so wait for the context; if it is already
        // up, they are read at once.
        if (GlobalContext.IsGlobalContextReady) InitializeTorvaneGeoData();
        else EventCenter.RegisterEvent<OnGlobalContextReadyEvent>(InitializeTorvaneGeoData);
    }

    /// <summary>The only way out for an event. It is dropped while the player has opted out.</summary>
    public void LogEvent(string eventName, Dictionary<string, string>? attributes)
    {
        if (PrivacyHelper.Instance.IsOptOut) return;
        // Debug builds may add to the attributes and list them, so null becomes an empty
        // dictionary first.
        attributes ??= [];
        if (GlobalContext.Environment is { IsDebugBuild: true } settings)
        {
            if (settings.TestTelemetryLogging && !string.IsNullOrEmpty(settings.TestId))
            {
                attributes.Add("test_id", settings.TestId);
            }

            var lines = attributes.Select(pair => $"{pair.Key}: {pair.Value}").Prepend("EventName " + eventName);
            TvDebug.Debug(GetTag(), "TagEvent " + string.Join('\n', lines));
        }

        RunLogEvent(eventName, attributes);
    }

    public abstract void SetCustomDimension(int dimension, string value);

    public abstract void PauseDataUploading(bool isPaused);

    public abstract void SetEnablePushNotification(bool enableTelemetryPushNotification);

    public abstract void OptIn();

    public abstract void OptOut();

    protected abstract string GetTag();

    protected abstract void RunLogEvent(string eventName, Dictionary<string, string>? attributes);

    /// <summary>Until the country is known, the switches that the previous launch stored apply.</summary>
    private void InitializeTorvaneGeoData()
    {
        // Both lists are read before the switches, because reading an empty one resets its switch
        // to on.
        logGeos = ReadCountries("telemetryLogEventsGEOs", LoggingKey);
        pushGeos = ReadCountries("telemetryPushNotifGEOs", PushKey);
        var isLoggingOn = Preferences.GetInt(LoggingKey, 1) == 1;
        FollowConsent(isLoggingOn);
        PauseDataUploading(!isLoggingOn);
        SetEnablePushNotification(Preferences.GetInt(PushKey, 1) == 1);
        CheckCountryCode();
    }

    private List<string> ReadCountries(string row, string switchKey)
    {
        var codes = GlobalContext.Flight.GetFlightValue(FlightTableName, row, FlightColumnName, "");
        // Codes are split at commas and not trimmed: "US,CA" gives "US" and "CA", while a space
        // would stay part of its code.
        if (!string.IsNullOrEmpty(codes)) return [.. codes.Split(',')];
        // Without a list the feature is on everywhere, so a 0 stored by an earlier launch is
        // overwritten before it is read.
        Preferences.Set(switchKey, 1);
        return [];
    }

    /// <summary>
    /// Runs when the country arrives. It replaces the provisional switches and stores the new ones
    /// for the next launch.
    /// </summary>
    private void CheckCountryCode() => GeoHelper.Instance.GetCountryCode(country =>
    {
        var isLoggingOn = StoreSwitch(LoggingKey, logGeos, country);
        PauseDataUploading(!isLoggingOn);
        FollowConsent(isLoggingOn);
        SetEnablePushNotification(StoreSwitch(PushKey, pushGeos, country));
        Preferences.Save();
    });

    /// <summary>
    /// With "US" and "CA" listed, "DE" stores 0 and returns false; with an empty list, any country
    /// stores 1.
    /// </summary>
    private static bool StoreSwitch(string key, List<string> countries, string country)
    {
        var isOn = countries.Count == 0 || countries.Contains(country);
        Preferences.Set(key, isOn ? 1 : 0);
        return isOn;
    }

    /// <summary>
    /// The player's opt-out outranks the country: opting in needs both the switch on and no
    /// opt-out.
    /// </summary>
    private void FollowConsent(bool isLoggingOn)
    {
        if (isLoggingOn && !PrivacyHelper.Instance.IsOptOut) OptIn();
        else OptOut();
    }
}
