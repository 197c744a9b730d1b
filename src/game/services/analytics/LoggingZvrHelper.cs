/*
 * Subscribes to ad, no-fill, purchase and popup events and passes them on under analytics names.
 * For the ad types it handles, the studio's client gets an event only if a remote switch is on,
 * while the mobile suite gets the name regardless. Purchase steps go by name alone to the
 * attribution SDK and the mobile suite. The first-launch date is kept in the save data, and
 * DayOfPlaying is counted from it. Counters in the preferences hold the rewarded-video count and
 * the totals of special events.
 */
using System.Globalization;

namespace Brimdash.Game.Services.Analytics;

/// <summary>
/// The game's analytics facade, with one entry point for each event. This file turns the framework's ad, purchase
/// and popup events into analytics events, and keeps the date of the first launch.
/// </summary>
public partial class LoggingZvrHelper
{
    /// <summary>
    /// Finds the date in both the save data and the older preferences. Under another name both
    /// lookups would miss, and an existing player would be back on day 1.
    /// </summary>
    private const string FirstLaunchKey = "Torvane_Logging_FIRST_LAUNCH_TIME";
    private const string VideoCountKey = "Torvane_Logging_RV_COUNT";
    private const string NoFillEvent = "AdsNoFill";

    private static LoggingZvrHelper? instance;

    private bool isInitialized;

    /// <summary>The values that the analytics client stamps on every record, under these names.</summary>
    public enum CustomDimension
    {
        /// <summary>
        /// The member names themselves are the keys under which the client holds the values, so
        /// renaming one changes its key.
        /// </summary>
        DayOfPlaying,
        Flights,
    }

    public enum UnlockCondition
    {
        Coin,
        ProgressionBasedUnlock,
        EventUnlock,
    }

    public static LoggingZvrHelper Instance => OneOf.Lazily(ref instance, helper => helper.Init());

    /// <summary>The products whose purchase events are not reported.</summary>
    public List<string> ignoreIapIdList { get; } = [];

    public bool IsAutoSendPurchaseCompleteToAttribution { get; set; } = true;

    /// <summary>1 during the 24 hours after the first launch.</summary>
    public virtual int DayOfPlaying => (Time.LocalNow - FirstLaunchDate).Days + 1;

    /// <summary>
    /// DayOfPlaying takes the whole days since this date: after 23 hours they are 0 and the result
    /// is 1, after 25 hours they are 1 and it is 2.
    /// </summary>
    public virtual DateTime FirstLaunchDate
    {
        get
        {
            var stored = SaveDataHelper.Instance.GetString(FirstLaunchKey, "");
            if (string.IsNullOrEmpty(stored)) stored = RecordFirstLaunch();
            // Undoes the stored form: 14_30_00 becomes 14:30:00, and the date gets slashes, which
            // the invariant culture reads month first. Text that is still no date throws a
            // FormatException.
            return DateTime.Parse(stored.Replace('_', ':').Replace('-', '/'), CultureInfo.InvariantCulture);
        }
    }

    public virtual void Init()
    {
        // Init is public, and this keeps a second call from registering the handlers again.
        if (isInitialized) return;
        isInitialized = true;
        EventCenter.RegisterEvent<OnAdsEvent>(OnAds);
        EventCenter.RegisterEvent<OnAdsNoFillEvent>(OnAdsNoFill);
        EventCenter.RegisterEvent<OnIapEvent>(OnIap);
        EventCenter.RegisterEvent<OnInteractPopupEvent>(OnPopup);
        if (GlobalContext.IsFirstLaunch) Log_FirstLaunch();
    }

    public void OnAds(OnAdsEvent ad)
    {
        // Counted before the switch is read, so the total includes successful videos whose event
        // is not sent.
        if (ad is { adsType: AdsType.RewardedVideo, state: AdsState.Success }) AddToCounter(VideoCountKey, 1);
        var attributes = Basic(
            ("error_string", ad.error),
            ("source", ad.source),
            ("network", AdMediationAdapterBase.NetworkName),
            ("state", ad.state),
            ("value", ad.value));
        var name = ad.adsType switch
        {
            AdsType.RewardedVideo => "LTV_Ad_Video",
            AdsType.Interstitial => "LTV_Ad_Interstitial",
            AdsType.Banner => "LTV_Ad_Banner",
            _ => null,
        };
        if (name is null) return;
        if (ReadSwitch(name, false)) Send(name, attributes);
        MobileSuiteHelper.Instance.LogEvent(name);
    }

    public virtual void OnAdsNoFill(OnAdsNoFillEvent noFill)
    {
        var row = noFill.adsType switch
        {
            AdsType.Banner => "logNoWaterfallFillBanner",
            AdsType.Interstitial => "logNoWaterfallFillInterstitial",
            AdsType.RewardedVideo => "logNoWaterfallFillRV",
            _ => null,
        };
        if (row is null) return;
        // This switch is a number that is on only at 1, unlike the boolean ones that OnAds reads.
        if (ReadSwitch(row, 0) == 1) Send(NoFillEvent, Only(("type", noFill.adsType), ("trigger", noFill.source)));
        MobileSuiteHelper.Instance.LogEvent(NoFillEvent);
    }

    public virtual void OnIap(OnIapEvent purchase)
    {
        if (ignoreIapIdList.Contains(purchase.productId)) return;
        if (purchase.state == IapState.Attempt) LogPurchaseStart();
        else if (purchase.state == IapState.Completed) LogPurchaseComplete();
    }

    public void LogPurchaseStart()
    {
        AttributionHelper.Instance.LogEvent("purchase_start");
        MobileSuiteHelper.Instance.LogEvent("purchase_start");
    }

    public virtual void LogPurchaseComplete()
    {
        // The flag holds back only the attribution event; the mobile suite still gets its own.
        if (IsAutoSendPurchaseCompleteToAttribution) AttributionHelper.Instance.LogEvent("purchase_complete");
        MobileSuiteHelper.Instance.LogEvent("purchase_complete");
    }

    private static void OnPopup(OnInteractPopupEvent popup)
    {
        var value = ParseApi.ParseObject<int>(popup.value);
        Log_InteractWithPopup(popup.player_choice, popup.type, popup.reward, value, popup.source, popup.state);
    }

    /// <summary>Older installations kept the date in the preferences, and theirs is the true one.</summary>
    private static string RecordFirstLaunch()
    {
        var date = Preferences.GetString(FirstLaunchKey) is { Length: > 0 } older
            ? older
            : Time.LocalNow.ToString("MM-dd-yyyy HH_mm_ss", CultureInfo.InvariantCulture);
        // Saved so that the getter finds it next time. A date from the preferences is copied as it
        // stands, so it must suit the getter's parsing.
        SaveDataHelper.Instance.SetString(FirstLaunchKey, date);
        return date;
    }

    private static T ReadSwitch<T>(string row, T fallback) => GlobalContext.Flight.GetFlightValue(
        LoggingFlightsHelper.FlightTableName, row, LoggingFlightsHelper.FlightColumnName, fallback);

    private static int AddToCounter(string key, int amount)
    {
        // With 4 stored and an amount of 1, 5 is both saved and returned. Each call counts, so
        // making an event-tracking report twice would count its run twice.
        var total = Preferences.GetInt(key) + amount;
        Preferences.Set(key, total);
        return total;
    }
}
