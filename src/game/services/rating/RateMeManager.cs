namespace Brimdash.Game.Services.Rating;

/// <summary>Decides when to ask for a store rating. The dialogue that asks is in the class's other file.</summary>
public sealed partial class RateMeManager : Singleton<RateMeManager>
{
    private const string VersionKey = "GameVersionKey";
    private const string UpdatedKey = "VersionUpdateKey";
    private const string RatedKey = "IsDoneRatingApp";
    private const string CounterKey = "GameCounterKey";
    private const int DefaultGames = 10;

    private bool forceShow;

    /// <summary>Makes the next decision a yes, and starts the count afresh.</summary>
    public bool ForceShow
    {
        get => forceShow;
        set => forceShow = value;
    }

    public bool CanShowRateMe()
    {
        if (forceShow)
        {
            forceShow = false;
            StartAfresh();
            return true;
        }

        if (Preferences.GetInt(RatedKey) == 1) return false;
        var (initial, interval) = Preferences.GetInt(UpdatedKey) != 0
            ? (Games("rateMeUpdateInitial"), Games("rateMeUpdateInterval"))
            : (Games("rateMeInitial"), Games("rateMeInterval"));
        var sinceFirst = Preferences.GetInt(CounterKey) - initial;

        // An interval of 0 or less means that there are no later prompts.
        return sinceFirst == 0 || (sinceFirst > 0 && interval > 0 && sinceFirst % interval == 0);
    }

    public void UpdateRateMeCount() => Preferences.Set(CounterKey, Preferences.GetInt(CounterKey) + 1);

    protected override void Initialize() => CheckVersion();

    private static void CheckVersion()
    {
        if (Preferences.Has(VersionKey) && Preferences.GetString(VersionKey) != ApplicationInfo.Version)
        {
            Preferences.Set(UpdatedKey, 1);
            StartAfresh();
        }

        Preferences.Set(VersionKey, ApplicationInfo.Version);
    }

    private static void StartAfresh()
    {
        Preferences.Set(RatedKey, 0);
        Preferences.Set(CounterKey, 0);
    }

    private static int Games(string row) => RemoteValues.Setting(row, DefaultGames);
}
