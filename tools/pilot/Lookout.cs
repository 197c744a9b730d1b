/*
 * Gathers what a script can learn about the game into one line of JSON. Log entries of Error level
 * and above queue up from construction on, while texts, controls and game state are read afresh
 * for each report. The script puts in the last run and the tapped controls, and the pilot's exit
 * code depends on whether an uncaught exception was logged.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Brimdash.Game.Gameplay.Progress;
using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Pilot;

/// <summary>Watches the screen and the log.</summary>
internal sealed class Lookout
{
    /// <summary>
    /// Reports read this queue without emptying it, so an entry turns up again in later reports.
    /// </summary>
    private readonly ConcurrentQueue<LogEntry> trouble = [];

    public Lookout() => Log.Written += entry =>
    {
        if (entry.Level >= LogLevel.Error) trouble.Enqueue(entry);
    };

    public bool SawUncaughtException => trouble.Any(entry => entry.Level == LogLevel.Uncaught);

    public RunSummary? LastRun { get; set; }

    public IReadOnlyList<string> Tapped { get; set; } = [];

    /// <summary>What there is to see, as one line of JSON.</summary>
    public string Report()
    {
        var sight = new Sight
        {
            LastRun = LastRun,
            Tapped = Tapped,
            Texts = CanvasQuery.Texts(),
            Buttons = [.. CanvasQuery.Controls().Select(control => control.Object.Name)],
            Errors = [.. trouble.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)],
            Exceptions = [.. trouble.Where(entry => entry.Level > LogLevel.Error).Select(entry => entry.Message)],
        };

        // Asking a manager creates it, which before the main scene would change the order of start-up.
        if (SceneDirector.Active?.Name == "Main")
        {
            // Outside the main scene the defaults of Sight stand, such as Loading for the state.
            sight = sight with
            {
                State = GameManager.Instance.CurrentGameState.ToString(),
                Type = GameManager.Instance.CurrentGameType.ToString(),
                Level = LevelManager.Instance.CurrentLevelIndex,
                Score = ScoreManager.Instance.Score,
                Gems = GameCurrencyManager.Instance.CurrencyAmount,
                Skin = PlayerController.instance.GetNowSkin()?.itemName,
            };
        }

        return JsonSerializer.Serialize(sight, Sight.Format);
    }
}
