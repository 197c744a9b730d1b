/*
 * Requires the single default settings asset during Initialize, keeps it for static readers, and
 * publishes that same object in a DifficultyChangeEvent whenever the game state changes to Menu.
 */
namespace Brimdash.Game.Gameplay.Difficulty;

/// <summary>Loads the difficulty settings, and announces them whenever the game returns to the menu.</summary>
public sealed class DifficultyManager : Singleton<DifficultyManager>
{
    private DifficultySettings currentDifficultySettings = null!;

    public static DifficultySettings CurrentDifficultySettings => Instance.currentDifficultySettings;

    protected override void Initialize()
    {
        // Loading comes before listening, so the handler cannot publish a settings field that is
        // still null.
        LoadResources();
        PubSub.RegisterListener<GameStateChangeEvent>(OnGameStateChange, false);
    }

    private void LoadResources() =>
        currentDifficultySettings = Content.Require<DifficultySettings>("Difficulty Settings/Default");

    private void OnGameStateChange(GameStateChangeEvent change)
    {
        if (change.GameState == GameState.Menu) PubSub.Publish(new DifficultyChangeEvent(currentDifficultySettings));
    }
}
