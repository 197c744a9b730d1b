/*
 * Runs either as one of two short-lived modes that StartTrial times from outside, or as the
 * command that picks trials and runs them. Measure makes a scratch folder and runs the start trial
 * first; Play then opens one window that the other trials share.
 */
using System.CommandLine;
using System.Globalization;
using Brimdash.Desktop.Startup;

namespace Brimdash.Bench;

/// <summary>Measures the game, and prints each figure on standard output and what it was made from on standard error.</summary>
internal static class Program
{
    private static readonly string[] Trials = ["start", "frames", "endless", "memory"];

    private static int Main(string[] arguments)
    {
        // These two are being timed from outside, so nothing else may come first.
        if (arguments is [StartTrial.EmptyWindow]) return StartTrial.ShowEmptyWindow();
        if (arguments is [StartTrial.Menu, var folder]) return StartTrial.ShowMenu(folder);

        // Figures are printed with a decimal point whatever the machine's language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var chosen = new Argument<string[]>("trials") { Description = "What to measure (by default, everything)" };
        var command = new RootCommand("Measures Brimdash. See docs/speed.md.") { chosen.AcceptOnlyFromAmong(Trials) };
        // With no names given the pattern fails and the full list is used.
        command.SetAction(parsed => Measure(parsed.GetValue(chosen) is [_, ..] some ? some : Trials));
        return command.Parse(arguments).Invoke();
    }

    private static int Measure(string[] trials)
    {
        var scratch = Directory.CreateTempSubdirectory("brimdash-bench-");
        try
        {
            if (trials.Contains("start")) StartTrial.Measure(Path.Combine(scratch.FullName, "start"));
            // The start trial needs no window in this process, so on its own it skips Play.
            return trials is ["start"] ? 0 : Play(trials, Path.Combine(scratch.FullName, "play"));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static int Play(string[] trials, string dataFolder)
    {
        var clock = new VirtualClock(new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));
        var options = new LaunchOptions { DataFolder = dataFolder, Clock = clock, Locale = new CultureInfo("en-US") };
        return Launch.Run(options, launch =>
        {
            using var host = new TimedHost(launch.OpenWindow(isUncapped: true), clock);
            var play = new PlayTrials(host);
            // The order is fixed, whatever order the names came in: frames needs the process's
            // first level, and memory's peak takes in what was played before.
            if (trials.Contains("frames")) play.MeasureFrames();
            if (trials.Contains("endless")) play.MeasureEndlessRun();
            if (trials.Contains("memory")) play.MeasureMemory();
            return 0;
        });
    }
}
