/*
 * Plays the game through a Hand on a TimedHost and turns the recorded times into ratios against an
 * empty frame or another stretch of play. GoToMenu sets how often frames are drawn, BeginRun sets
 * cheat mode, and host.Record times the frames of the run. Both settings stay in force until they
 * are next set, so each trial goes through these helpers.
 */
using System.Diagnostics;
using Brimdash.Game.Gameplay.Progress;
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Meta.Debugging;
using Brimdash.Game.Scenes;
using Brimdash.Pilot;
using Brimdash.Pilot.Running;
using UI;

namespace Brimdash.Bench;

/// <summary>What is measured while the pilot plays. Each trial begins at the main menu.</summary>
internal sealed class PlayTrials(TimedHost host)
{
    private const int Level = 30;
    private const int EmptyFrames = 300;
    private const int Reloads = 21;
    private const double Megabyte = 1 << 20;

    private readonly Hand hand = new(host);

    /// <summary>The drawn level is the process's first, so it pays for whatever is compiled or cached on first use.</summary>
    public void MeasureFrames()
    {
        var empty = new Samples();
        var drawn = TimeLevel(drawsEvery: 1, empty);
        // Both levels add their empty frames to one set, so the yardstick is the median of 600.
        var undrawn = TimeLevel(drawsEvery: 0, empty);
        var reloads = TimeReloads();
        Report.Ratio("frame_ratio", drawn.Median, empty.Median);
        Report.Ratio("hitch_ratio", drawn.Percentile(99), drawn.Median);
        Report.Ratio("logic_ratio", undrawn.Median, empty.Median);
        Report.Figure("logic_bytes", undrawn.MedianBytes, $"{drawn.MedianBytes} in the median drawn frame");
        Report.Ratio("reload_ratio", reloads.Median, empty.Median);
    }

    public void MeasureEndlessRun()
    {
        const float Early = 10, Late = 600, Span = 10;
        GoToMenu(drawsEvery: 0);
        UIManager.instance.OnSelectInfiniteGameTypeButtonClick(isSuccess: true);
        var run = BeginRun(isImmortal: true);
        run.Play(steers: true, Early);
        var early = host.Record(() => run.Play(steers: true, Span));
        // Of the 600 that come before the late stretch, 10 + 10 are already played, so 580 go by
        // unrecorded.
        run.Play(steers: true, Late - Early - Span);
        var late = host.Record(() => run.Play(steers: true, Span));
        Report.Ratio("endless_ratio", late.Median, early.Median);
        Crash(run);
    }

    public void MeasureMemory()
    {
        // The first 20 runs are left out of the growth, so what is loaded once and then kept does
        // not count.
        PlayRuns(20);
        var early = SettledMegabytes();
        PlayRuns(180);
        var late = SettledMegabytes();
        using var process = Process.GetCurrentProcess();
        Report.Figure("peak_mb", process.PeakWorkingSet64 / Megabyte, "over all that this process has played");
        Report.Figure("growth_mb", late - early, $"{late:0.#} MB - {early:0.#} MB");
    }

    /// <summary>Resident memory, without the garbage that happens to be waiting.</summary>
    private static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / Megabyte;
    }

    private static void Crash(Run run)
    {
        // With cheat mode off and no steering the run can end, which the unlimited playing time
        // relies on.
        DebugManager.Instance.IsCheatMode = false;
        run.Play(steers: false, float.PositiveInfinity);
    }

    private Samples TimeLevel(int drawsEvery, Samples empty)
    {
        GoToMenu(drawsEvery: 1);
        // The level is set before the scene is loaded anew, so that the scene to be played is
        // built with it.
        LevelManager.Instance.DebugSetLevel(Level);
        SceneDirector.Load(GameScenes.Main);
        GoToMenu(drawsEvery);
        for (var i = 0; i < EmptyFrames; i++) empty.Take(host.Display.ShowEmptyFrame);

        hand.Tap("Play");
        var run = BeginRun(isImmortal: true);
        var frames = host.Record(() => run.Play(steers: true, float.PositiveInfinity));
        // A win moves the index from 30 to 31. Without that, or without a fever, the times would
        // be of different work, so they are not reported.
        return run.Summary.Fevers > 0 && LevelManager.Instance.CurrentLevelIndex == Level + 1
            ? frames
            : throw new PilotException($"Level {Level} was not won with a fever on the way.");
    }

    /// <summary>From the request until the new scene is on the screen.</summary>
    private Samples TimeReloads()
    {
        var reloads = new Samples();
        for (var i = 0; i < Reloads; i++)
        {
            GoToMenu(drawsEvery: 1);
            reloads.Take(() =>
            {
                SceneDirector.Load(GameScenes.Main);
                // The new scene is built at the end of the undrawn frame, and the drawn one then
                // shows it. Both are called directly, so DrawsEvery has no say here.
                host.UndrawnFrame();
                host.DrawnFrame();
            });
        }

        return reloads;
    }

    /// <summary>One run in five is won. Two frames a second are drawn, so that every screen's pictures get made.</summary>
    private void PlayRuns(int count)
    {
        for (var i = 0; i < count; i++)
        {
            GoToMenu(drawsEvery: 30);
            hand.Tap("Play");
            var isWon = i % 5 == 0;
            BeginRun(isImmortal: isWon).Play(steers: isWon, float.PositiveInfinity);
        }

        // Ends at the menu, so that both memory readings are taken in the same place.
        WayToMenu.Follow(hand);
    }

    private void GoToMenu(int drawsEvery)
    {
        host.DrawsEvery = drawsEvery;
        WayToMenu.Follow(hand);
    }

    private Run BeginRun(bool isImmortal)
    {
        DebugManager.Instance.IsCheatMode = isImmortal;
        return new Run(hand, PlayerController.instance);
    }
}
