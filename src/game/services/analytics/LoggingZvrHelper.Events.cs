/*
 * Builds the analytics events for launches, menus, popups, skins, shares, purchases and ratings,
 * and holds helpers that the class's run and ad events use too. An event method collects its
 * name-value pairs with Basic, which puts the shared game state in front, or with Only, which adds
 * nothing. Both turn the values into text, and Send hands the result to the studio's client. Basic
 * also sets the Flights dimension on that client, so it has an effect even when its result is not
 * sent.
 */
using System.Globalization;

namespace Brimdash.Game.Services.Analytics;

// The events of the application, its screens and its store, and the attributes that most events share.
public partial class LoggingZvrHelper
{
    public static void Log_FirstLaunch()
    {
        // Read for its side effect: the getter stores a first-launch date if none is saved, so the
        // date is fixed now even if nothing else asks for it in this session.
        _ = Instance.FirstLaunchDate;
        Send("First_Launch", Basic());
    }

    public static void Log_AppLaunch(string type, int time_sec) =>
        Send("App_Launch", Basic(("type", type), ("time_sec", time_sec)));

    public static void Log_AppExit(string type, int time_sec) =>
        Send("App_Exit", Basic(("type", type), ("time_sec", time_sec)));

    public static void Log_InteractWithMenu(string playerChoice, string type, string reward, int value, string state) =>
        Send("Interact_With_Menu", Basic(
            ("player_choice", playerChoice),
            ("type", type),
            ("reward", reward),
            ("value", value),
            ("state", state)));

    public static void Log_InteractWithPopup(
        string playerChoice, string type, string reward, int value, string source, string state) =>
        Send("Interact_With_Popup", Basic(
            ("player_choice", playerChoice),
            ("type", type),
            ("reward", reward),
            ("source", source),
            ("value", value),
            ("state", state)));

    public static void Log_SkinChanged(string state, string type, string id, CategoryType skinCategory) =>
        Send("Skin_Changed", Basic(
            ("skin_id", id),
            ("skin_name", ItemManager.Instance.GetPkIdItemName(ParseApi.ParseObject<int>(id))),
            ("type", type),
            ("state", state),
            ("category", NameOf(skinCategory))));

    public static void Log_Share(string state) =>
        Send("Share", Basic(("current_score", ScoreManager.Instance.Score), ("state", state)));

    public static void Log_IAP(string id, string name, string count, string state, string value) =>
        Send("LTV_IAP", Basic(
            ("iap_ip", id),
            ("iap_name", name),
            ("coin_count", count),
            ("state", state),
            ("value", value)));

    public static void Log_SoftCurrencyPurchase(
        string state, int value, int item_id, string type, CategoryType category, UnlockCondition unlockCondition)
    {
        // Uses Only rather than Basic, so this event carries no flight, game count, session count,
        // level or coin balance. A Dinosour with UnlockCondition.Coin gives category "animals",
        // rarity "epic" and unlock_condition "coin".
        var attributes = Only(
            ("state", state),
            ("value", value),
            ("item_id", item_id),
            ("type", type),
            ("category", NameOf(category)));
        // A category without a rarity, such as ProfilePicture, leaves the attribute out rather
        // than sending it empty.
        if (RarityOf(category) is { } rarity) attributes.Add("rarity", rarity);
        if (NameOf(unlockCondition) is { } condition) attributes.Add("unlock_condition", condition);
        Send("Soft_Currency_Purchase", attributes);
    }

    public static void Log_RateUs(int attempts, string isRewarded) =>
        Send("Rate_Us", Basic(("attempts", attempts), ("is_rewarded", isRewarded)));

    private static void Send(string name, Dictionary<string, string> attributes) =>
        CindralCloudHelper.Instance.LogEvent(name, attributes);

    /// <summary>The five basic attributes, followed by an event's own.</summary>
    private static Dictionary<string, string> Basic(params ReadOnlySpan<(string, object?)> own)
    {
        // Read once, so that the dimension and the flight attribute of the same event agree.
        var flight = GlobalContext.Flight.FlightNumberForLogging;
        SetDimension(CustomDimension.Flights, flight);
        return Only(
        [
            ("flight", flight),
            ("game_count", LevelManager.Instance.TotalGameCount),
            ("session_count", GameManager.Instance.SessionCount),
            ("user_level", LevelManager.Instance.CurrentLevelIndex),
            ("coin_bal", GameCurrencyManager.Instance.CurrencyAmount),
            .. own,
        ]);
    }

    /// <summary>
    /// Names must be unique, because Add throws on a repeat; through Basic that includes its five
    /// shared names. To replace a shared value, overwrite it in the returned dictionary, as
    /// GameComplete does with session_count.
    /// </summary>
    private static Dictionary<string, string> Only(params ReadOnlySpan<(string Name, object? Value)> values)
    {
        var attributes = new Dictionary<string, string>();
        foreach (var (name, value) in values) attributes.Add(name, Text(value));
        return attributes;
    }

    private static void SetDimension(CustomDimension dimension, int value) =>
        CindralCloudHelper.Instance.SetCustomDimension((int)dimension, Text(value));

    /// <summary>
    /// The invariant culture keeps numbers alike on every phone: 1.5 is "1.5" even where the
    /// decimal sign is a comma. Null becomes an empty string, and a named enum value its name.
    /// </summary>
    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string NameOf(CategoryType category) => category switch
    {
        CategoryType.ProfilePicture => "profile_picture",
        CategoryType.Ball => "ball",
        CategoryType.People => "people",
        CategoryType.Animal or CategoryType.Dinosour => "animals",
        CategoryType.Vehicle => "vehicle",
        _ => "None",
    };

    /// <summary>
    /// Splits finer than NameOf: Animal and Dinosour share the name "animals" but are "rare" and
    /// "epic".
    /// </summary>
    private static string? RarityOf(CategoryType category) => category switch
    {
        CategoryType.Ball => "common",
        CategoryType.People => "uncommon",
        CategoryType.Animal => "rare",
        CategoryType.Dinosour or CategoryType.Vehicle => "epic",
        _ => null,
    };

    private static string? NameOf(UnlockCondition condition) => condition switch
    {
        UnlockCondition.Coin => "coin",
        UnlockCondition.ProgressionBasedUnlock => "progression_based_unlock",
        UnlockCondition.EventUnlock => "event_unlock",
        _ => null,
    };
}
