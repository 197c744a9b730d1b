namespace Brimdash.Game.Gameplay.Progress;

/// <summary>The run's score and the saved records. A score carries over a completed level; only a fail resets it.</summary>
public sealed class ScoreManager : Singleton<ScoreManager>
{
    private const string HighscoreKey = "H";
    private const string TotalScoreKey = "TS";
    private const string ScoresCountKey = "SC";

    /// <summary>The best that no post has been seen to reach the board yet.</summary>
    private const string UnpostedHighscoreKey = "UnpostedHighscore";

    private int score;
    private int totalScore;
    private int scoresCount;
    private float startTime;

    /// <summary>Takes writes only while a run is on.</summary>
    public int Score
    {
        get => score;
        set
        {
            if (value == score || GameManager.Instance.CurrentGameState != GameState.Game) return;
            PubSub.Publish(new ScoreChangeEvent(value, value - score));
            score = value;
            AnnounceRecord();
        }
    }

    public int Highscore { get; private set; }

    public int AverageScore { get; private set; }

    /// <summary>The score of the run that just failed; 0 during a run.</summary>
    public int LastSessionScore { get; private set; }

    public bool WasHighscoreBeaten { get; private set; }

    public bool WasAverageScoreBeaten { get; private set; }

    /// <summary>The leaderboard stage that scores go to.</summary>
    public int StageNumber => GlobalContext.Environment.IsDebugBuild ? 0 : 202206;

    /// <summary>The run under way, as the records would keep it if it ended now.</summary>
    public EndedRun CurrentRun => new(
        GameManager.Instance.CurrentGameType,
        score,
        (int)(Time.RealElapsed - startTime),
        GameCurrencyManager.Instance.InGameCurrency,
        LevelManager.Instance.GatePassAmount);

    private static SaveDataHelper Store => SaveDataHelper.Instance;

    /// <summary>
    /// Records a run that ended without completing its level: its score joins the totals and may be the best, its end
    /// is reported unless the caller reports it itself, and the score starts again from nothing. The game type must be
    /// the run's.
    /// </summary>
    public void RecordFail(EndedRun run, bool isReported = true)
    {
        score = run.Score;
        Save();
        if (isReported) SendLog(run, isWin: false);
        LastSessionScore = score;
        score = 0;
    }

    /// <summary>Shows the player's new name or picture on the leaderboards.</summary>
    public void OnProfileChanged() => UploadHighscore();

    public void Load()
    {
        Highscore = Store.GetInt(HighscoreKey, 0);
        totalScore = Store.GetInt(TotalScoreKey, 0);
        scoresCount = Store.GetInt(ScoresCountKey, 0);
        AverageScore = scoresCount == 0 ? 0 : totalScore / scoresCount;
        WasHighscoreBeaten = WasAverageScoreBeaten = false;
        LastSessionScore = score;
    }

    protected override void Initialize()
    {
        PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, false);
        Load();

        // A best that no post has reached yet, such as one made offline. A post waits for a server that is still
        // starting, so the main scene's first waking is not too early, and it comes once a process.
        if (Store.HasKey(UnpostedHighscoreKey)) UploadHighscore();
    }

    private void AnnounceRecord()
    {
        if (Highscore > 0 && score > Highscore && !WasHighscoreBeaten)
        {
            WasHighscoreBeaten = true;
            PubSub.Publish(new HighscoreBeatEvent(Highscore));
        }
        else if (AverageScore > 0 && score > AverageScore && !WasAverageScoreBeaten)
        {
            WasAverageScoreBeaten = true;
            PubSub.Publish(new AverageScoreBeatEvent(AverageScore));
        }
    }

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        switch (change.GameState)
        {
            case GameState.Menu:
                Load();
                break;
            case GameState.Game:
                LastSessionScore = 0;
                startTime = (float)Time.RealElapsed;
                break;
            case GameState.GameComplete:
                Save();
                SendLog(CurrentRun, isWin: true);
                break;
            case GameState.GameFail:
                RecordFail(CurrentRun);
                break;
        }
    }

    private void Save()
    {
        totalScore += score;
        scoresCount++;
        Store.SetInt(ScoresCountKey, scoresCount);
        Store.SetInt(TotalScoreKey, totalScore);
        if (score <= Highscore) return;

        RateMeManager.Instance.UpdateRateMeCount();
        Highscore = score;
        Store.SetInt(HighscoreKey, Highscore);
        Store.SetInt(UnpostedHighscoreKey, Highscore);
        UploadHighscore();
    }

    /// <summary>A post that gets through takes the mark off its best, but not off a higher one made since.</summary>
    private void UploadHighscore()
    {
        var posted = Highscore;
        var profile = EditProfileManager.Instance;
        var metaData = new Dictionary<string, string>
        {
            ["udid"] = ApplicationInfo.Udid,
            ["picid"] = $"{profile.ProfileGetPictureID()}",
        };
        LeaderboardHelper.Instance.UploadScore(
            profile.ProfileGetPlayerName(),
            posted,
            LeaderboardSortOrder.Descending,
            metaData,
            StageNumber,
            isPosted =>
            {
                // A missing mark reads as out of every post's reach.
                if (isPosted && Store.GetInt(UnpostedHighscoreKey, int.MaxValue) <= posted)
                {
                    Store.DeleteKey(UnpostedHighscoreKey);
                }
            });
    }

    private static void SendLog(EndedRun run, bool isWin)
    {
        LoggingZvrHelper.Log_GameComplete(
            time_sec: run.Seconds, victory: isWin ? 1 : 0, gemCount: run.Gems, gateCount: run.Gates);

        if (run.Type == GameType.Infinite
            && EventManager.Instance.GetCurrentEventType() == EventType.Special)
        {
            LoggingZvrHelper.Event_Tracking();
        }
    }
}
