namespace Brimdash.Game.UI.Root;

/// <summary>The remote configuration that steers the screens around a run.</summary>
public static class FlowConfig
{
    /// <summary>The notifications offer returns after every so many games.</summary>
    public static int NotificationInterval => RemoteValues.Setting("NotificationInterval", 5);

    public static float ReviveSeconds => RemoteValues.Setting("CountDownTimeMode2", 0f, least: 0, most: 60);

    public static int LevelGems => RemoteValues.Setting("defaultGemGain", 0);

    /// <summary>What the level before the store's tutorial pays, in place of <see cref="LevelGems"/>.</summary>
    public static int TutorialGems => RemoteValues.Setting("customizationTutorialGem", 1000);

    public static bool RateMeShowsHeart => RemoteValues.Setting("rateMeHeart", 0) == 1;

    /// <summary>A key of the string table, or else the text itself.</summary>
    public static string RateMeYesText => RemoteValues.Setting("rateMePopupYesText", "yes");

    public static bool UsesSupportChat => RemoteValues.IsOn("parvox");

    public static bool OffersSharing => RemoteValues.IsOn("shareButton");
}
