namespace Brimdash.Game.UI.Root;

/// <summary>The remote configuration that steers the screens around a run.</summary>
public static class FlowConfig
{
    /// <summary>The notifications offer returns after every so many games.</summary>
    public static int NotificationInterval => Setting("NotificationInterval", 5);

    public static float ReviveSeconds => Setting("CountDownTimeMode2", 0f);

    public static int LevelGems => Setting("defaultGemGain", 0);

    /// <summary>What the level before the store's tutorial pays, in place of <see cref="LevelGems"/>.</summary>
    public static int TutorialGems => Setting("customizationTutorialGem", 1000);

    public static bool RateMeShowsHeart => Setting("rateMeHeart", 0) == 1;

    /// <summary>A key of the string table, or else the text itself.</summary>
    public static string RateMeYesText => Setting("rateMePopupYesText", "yes");

    public static bool UsesSupportChat => IsOn("parvox");

    public static bool OffersSharing => IsOn("shareButton");

    private static T Setting<T>(string row, T byDefault) =>
        GlobalContext.Flight.GetFlightValue("GameConfig", row, "value", byDefault);

    private static bool IsOn(string row) => GlobalContext.Flight.GetFlightValue("EnableFeatures", row, "value", 0) == 1;
}
