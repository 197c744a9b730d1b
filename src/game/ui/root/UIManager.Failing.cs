using Brimdash.Game.UI.Revive;

namespace UI;

// A crash: the offer of a revive, the game-over screens, and the ways of giving a run up.
public sealed partial class UIManager
{
    private const float DeathAdTransitionSeconds = 1.25f;

    /// <summary>The player has already seen that the run is over, and needs no game-over screen.</summary>
    private bool isReviveChanceDisplayed;

    /// <summary>Whether a revive video was watched to its end in this run.</summary>
    public bool isReviveChanceUsed { get; private set; }

    /// <summary>Whether the revive panel is up, during which a lifted finger does not pause.</summary>
    public bool isInReviveMenu { get; private set; }

    public required ReviveUI reviveUI { get; init; }

    public required SceneObject levelGameOverScreen { get; init; }

    public required SceneObject infiniteGameOverScreen { get; init; }

    public required Label finishedPercentText { get; init; }

    public required Label finishedScoreText { get; init; }

    /// <summary>Seconds for which a game-over screen stays.</summary>
    public required float onGameOverRestartDelayTime { get; init; }

    /// <summary>Fails the run if it is still on, and ends it. The flag has no effect.</summary>
    public void Restart(bool flag)
    {
        if (Game.CurrentGameState == GameState.Game) Game.CurrentGameState = GameState.GameFail;
        OnGameReSet(false);
    }

    /// <summary>The pause overlay's restart button.</summary>
    public void OnRestartButtonClick()
    {
        Time.Scale = 1;
        isReviveChanceDisplayed = true;
        Game.CurrentGameState = GameState.GameFail;
        Restart(false);
    }

    /// <summary>Fails the run. After a revive offer this does not also end it, so it is no button for that panel.</summary>
    public void OnRestartButtonClick2()
    {
        reviveUI.Hide();
        Game.CurrentGameState = GameState.GameFail;
    }

    private void OnPlayerDeath()
    {
        Time.Scale = 1;
        playerDeadAnimation?.Invoke();
        ClearRunScreens();
        if (AdsHelper.Instance.IsRewardedVideoAvailable() && !isReviveChanceUsed && Network.IsReachable)
        {
            UnrecordedRun.Keep();
            Run(SecondChanceScreenDisplayRoutineMode2());
        }
        else
        {
            Game.CurrentGameState = GameState.GameFail;
        }
    }

    /// <summary>
    /// The state stays as it is: after an unused offer, the panel's restart button fails the run. Until then the run is
    /// kept in the save, so that a game left here is recorded at its next start.
    /// </summary>
    private IEnumerator<Wait> SecondChanceScreenDisplayRoutineMode2()
    {
        isReviveChanceDisplayed = true;
        reviveUI.Show();
        isInReviveMenu = true;
        yield return Wait.For(reviveUI.StartCooldownAnimation());
        if (!reviveUI.IsReviveUsed) yield return Wait.For(CommercialBreak("player death", DeathAdTransitionSeconds));
    }

    private void ShowRewardedVideo()
    {
        reviveUI.Hide();
        isInReviveMenu = false;
        var placement = Game.CurrentGameType switch
        {
            GameType.Level => "level_mode_revive",
            GameType.Infinite => "infinite_mode_revive",
            _ => null,
        };
        if (placement is not null) AdsManager.Instance.ShowRewardedVideoAd(placement, OnRewardedVideoForReviveFinished);
    }

    private void OnRewardedVideoForReviveFinished(bool isSuccess)
    {
        if (isSuccess)
        {
            isReviveChanceDisplayed = false;
            isReviveChanceUsed = true;
            UnrecordedRun.Forget();
            PubSub.Publish<PlayerReviveEvent>();
        }
        else
        {
            Time.Scale = 1;
            Restart(true);
        }
    }

    private void OnGameOver()
    {
        ClearRunScreens();
        if (isReviveChanceDisplayed) return;
        if (Game.CurrentGameType == GameType.Infinite)
        {
            infiniteGameOverScreen.Active = true;
            finishedScoreText.SetNumber(ScoreManager.Instance.LastSessionScore);
        }
        else
        {
            levelGameOverScreen.Active = true;
            finishedPercentText.Text = $"{(int)(LevelManager.Instance.CurrentLevelFinishedRate * 100)}%";
        }

        Run(OnGameOverRoutine());
    }

    private IEnumerator<Wait> OnGameOverRoutine()
    {
        yield return Wait.Seconds(onGameOverRestartDelayTime);
        Restart(false);
    }
}
