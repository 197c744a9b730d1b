/*
 * Keeps the game state in memory and announces it on the bus, while the type and the counts go to
 * the save data. A state write drives the other managers: LevelManager, ScoreManager and
 * GameCurrencyManager listen for GameStateChangeEvent to reset, count and record a run.
 */
namespace Brimdash.Game.Gameplay.Progress;

/// <summary>Holds the game's state and type, and counts sessions and launches.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const string GameTypeKey = "GT";
    private const string SessionCountKey = "GSC";
    private const string LaunchCountKey = "ALC";

    private GameState currentGameState;
    private GameType currentGameType;
    private bool isGameStateInitialized;
    private int sessionCount;
    private int launchCount;

    /// <summary>Every change, and the very first write, travels on the bus.</summary>
    public GameState CurrentGameState
    {
        get => currentGameState;
        set
        {
            // Menu is 0, the field's default, so without the flag a first write of Menu would pass
            // for no change and never be announced.
            if (isGameStateInitialized && value == currentGameState) return;
            // Stored before publishing, so a listener that reads CurrentGameState sees the new
            // value.
            currentGameState = value;
            isGameStateInitialized = true;
            PubSub.Publish(new GameStateChangeEvent(value));
        }
    }

    public GameType CurrentGameType
    {
        get => currentGameType;
        set
        {
            currentGameType = value;
            SaveDataHelper.Instance.SetEnum(GameTypeKey, value);
        }
    }

    public int SessionCount
    {
        get => sessionCount;
        set
        {
            sessionCount = value;
            SaveDataHelper.Instance.SetInt(SessionCountKey, value);
        }
    }

    /// <summary>In seconds.</summary>
    public int SessionLength { get; set; }

    /// <summary>True from the third start of the app on.</summary>
    public bool IsNotFirstLaunch => launchCount > 1;

    protected override void Initialize() => LoadGameType();

    private void LoadGameType()
    {
        var store = SaveDataHelper.Instance;
        // The fields are set directly because the property setters would save the values again.
        currentGameType = store.GetEnum(GameTypeKey, GameType.Level);
        sessionCount = store.GetInt(SessionCountKey, 0);
        launchCount = store.GetInt(LaunchCountKey, 0);
        // Only the saved count is raised; the field keeps the number of earlier starts. The first
        // start reads 0 and saves 1, and the third reads 2, which turns IsNotFirstLaunch true.
        store.SetInt(LaunchCountKey, launchCount + 1);
    }
}
