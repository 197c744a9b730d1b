using Brimdash.Game.Gameplay.Capture;
using Brimdash.Game.Gameplay.Premade;
using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Game.Gameplay.Progress;

/// <summary>The level that the player is on, how hard and how long it is, and the count of games played.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const string LevelKey = "CL";
    private const string DifficultyLevelKey = "CDL";
    private const string FailsKey = "LFC";
    private const string GameCountKey = "TP";

    private LevelSettings settings = null!;

    /// <summary>The level number shown to the player, from 1.</summary>
    public int CurrentLevelIndex { get; private set; }

    /// <summary>The level whose difficulty the generated track uses. Repeated fails lower it.</summary>
    public int CurrentDifficultyLevelIndex { get; private set; }

    public int LevelFailsCount { get; private set; }

    public int TotalGameCount { get; private set; }

    /// <summary>The gates passed in the current run.</summary>
    public int GatePassAmount { get; set; }

    public bool IsCurrentLevelPremade => PremadeLevelManager.Instance.IsPremade(CurrentLevelIndex);

    /// <summary>In metres.</summary>
    public float CurrentLevelLength => IsCurrentLevelPremade
        ? PremadeLevelManager.Instance.GetDistance(CurrentLevelIndex, -1)
        : RemoteValues.Setting("defaultLevelLength", 70, least: 20, most: 10_000)
            + RemoteValues.Setting("additionalLevelLength", 50, least: 0, most: 1000) * (long)CurrentDifficultyLevelIndex;

    public float CurrentLevelFinishedRate => Math.Clamp(PlayerController.currentPosition / CurrentLevelLength, 0, 0.99f);

    /// <summary>The distance beyond which nothing more is placed.</summary>
    public float SpawnerOffThreshold =>
        CurrentLevelLength - (IsCurrentLevelPremade ? 0 : settings.SpawnOffsetFromLevelEnd);

    /// <summary>Where the difficulty curves are read.</summary>
    public float CurrentLevelToMaxSettingsSpreadRate =>
        (float)CurrentDifficultyLevelIndex / settings.MaxLevelSettingsSpread;

    /// <summary>Whether capture mode holds the game at one level, which a win then does not move on from.</summary>
    public static bool IsLevelHeld => CaptureLevel is not null;

    /// <summary>The level that capture mode holds the game at, if it does.</summary>
    private static int? CaptureLevel =>
        CreativeManager.Settings is { IsCreativeBuild: true, TestLevelIndex: > 0 and var level } ? level : null;

    private static SaveDataHelper Store => SaveDataHelper.Instance;

    /// <summary>Takes both level numbers from the save data again.</summary>
    public void ResetLevel()
    {
        settings = Content.Require<LevelSettings>(LevelSettings.ResourcePath);
        if (CaptureLevel is { } level)
        {
            DebugSetLevel(level);
        }
        else if (GameplaySwitches.UsingSeed)
        {
            DebugSetLevel(Store.GetInt(LevelKey, 1));
        }
        else if (settings.IsTest)
        {
            DebugSetLevel(settings.TestLevel);
        }
        else
        {
            CurrentLevelIndex = Store.GetInt(LevelKey, 1);
            CurrentDifficultyLevelIndex = Store.GetInt(DifficultyLevelKey, CurrentLevelIndex);
        }
    }

    /// <summary>Sets both level numbers, without saving them.</summary>
    public void DebugSetLevel(int level) => CurrentLevelIndex = CurrentDifficultyLevelIndex = level;

    /// <summary>Counts a game that ended without completing its level. The game type must be the run's.</summary>
    public void OnLevelFail()
    {
        TotalGameCount++;
        Store.SetInt(GameCountKey, TotalGameCount);
        if (GameManager.Instance.CurrentGameType == GameType.Infinite) return;

        LevelFailsCount++;
        if (LevelFailsCount >= DifficultyManager.CurrentDifficultySettings.LevelSettings.DifficultyDecreaseFailsThreshold)
        {
            CurrentDifficultyLevelIndex = Math.Max(CurrentDifficultyLevelIndex - 1, 1);
            LevelFailsCount = 0;
        }

        Store.SetInt(DifficultyLevelKey, CurrentDifficultyLevelIndex);
        Store.SetInt(FailsKey, LevelFailsCount);
    }

    protected override void Initialize()
    {
        ResetLevel();
        LevelFailsCount = Store.GetInt(FailsKey, 0);
        TotalGameCount = Store.GetInt(GameCountKey, 0);
        PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, false);
        PubSub.RegisterListener<CreativeSettingsApplyEvent>(OnCreativeSettingsApply, false);
    }

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        switch (change.GameState)
        {
            case GameState.Game:
                GatePassAmount = 0;
                break;
            case GameState.GameComplete:
                OnLevelComplete();
                break;
            case GameState.GameFail:
                OnLevelFail();
                break;
        }
    }

    private void OnLevelComplete()
    {
        if (CaptureLevel is not null) return;
        CurrentLevelIndex++;
        CurrentDifficultyLevelIndex++;
        LevelFailsCount = 0;
        TotalGameCount++;
        Store.SetInt(GameCountKey, TotalGameCount);
        Store.SetInt(FailsKey, LevelFailsCount);
        Store.SetInt(LevelKey, CurrentLevelIndex);
        Store.SetInt(DifficultyLevelKey, CurrentDifficultyLevelIndex);
    }

    private void OnCreativeSettingsApply()
    {
        if (CaptureLevel is { } level) DebugSetLevel(level);
    }
}
