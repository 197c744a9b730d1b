using Brimdash.Game.Gameplay.Schemes;

namespace Brimdash.Game.Gameplay.Hud;

/// <summary>Shows the score during a run, and in level mode a gauge from this level's number to the next.</summary>
public sealed class HUDManager : Component
{
    internal Label scoreText = null!;
    internal Label currentLevelIndexText = null!;
    internal Label nextLevelIndexText = null!;
    internal SceneObject levelCompletionGauge = null!;
    internal Box gaugeFillImageLayoutRect = null!;
    internal Picture currentLevelIndexOutlineImage = null!;
    internal Picture nextLevelIndexOutlineImage = null!;
    internal Picture currentLevelIndexBackgroundImage = null!;
    internal Picture nextLevelIndexBackgroundImage = null!;
    internal Picture gaugeFillBackgroundImage = null!;
    internal Picture gaugeFillForegroundImage = null!;
    internal float gaugeFillImageMaxWidth;
    internal float gaugeImageFillLerpSpeed;

    private Color roadColor;
    private Color playerColor;

    /// <summary>Raised when the level is complete, after the next level's badge has lit up.</summary>
    internal event Action? Completed;

    private static bool IsLevelMode => GameManager.Instance.CurrentGameType == GameType.Level;

    protected override void OnFirstFrame()
    {
        scoreText.SetNumber(ScoreManager.Instance.Score);
        PubSub.RegisterListener<ScoreChangeEvent>(change => scoreText.SetNumber(change.Score), true);
        PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, true);
        levelCompletionGauge.Active = scoreText.Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentGameState != GameState.Game || !IsLevelMode) return;
        var size = gaugeFillImageLayoutRect.Size;
        var wanted = LevelManager.Instance.CurrentLevelFinishedRate * gaugeFillImageMaxWidth;
        gaugeFillImageLayoutRect.Size =
            size with { X = Blend.Between(size.X, wanted, gaugeImageFillLerpSpeed * Time.Delta) };
    }

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        if (change.GameState == GameState.Game) Show();
        if (change.GameState != GameState.GameComplete) return;
        Paint(nextLevelIndexText, nextLevelIndexBackgroundImage, nextLevelIndexOutlineImage, playerColor, roadColor);
        Completed?.Invoke();
    }

    private void Show()
    {
        levelCompletionGauge.Active = IsLevelMode;
        scoreText.Object.Active = true;
        currentLevelIndexText.SetNumber(LevelManager.Instance.CurrentLevelIndex);
        nextLevelIndexText.SetNumber(LevelManager.Instance.CurrentLevelIndex + 1L);

        (roadColor, playerColor) = (ColorSchemeManager.Current.RoadColor, ColorSchemeManager.Current.PlayerColor);
        (gaugeFillBackgroundImage.Color, gaugeFillForegroundImage.Color) = (roadColor, playerColor);
        Paint(
            currentLevelIndexText, currentLevelIndexBackgroundImage, currentLevelIndexOutlineImage, playerColor, roadColor);
        Paint(nextLevelIndexText, nextLevelIndexBackgroundImage, nextLevelIndexOutlineImage, roadColor, playerColor);
        scoreText.Color = playerColor;
    }

    private static void Paint(Label number, Picture background, Picture outline, Color ground, Color ink) =>
        (number.Color, background.Color, outline.Color) = (ink, ground, ink);
}
