using System.Diagnostics;
using Brimdash.Desktop.Startup;
using Brimdash.Desktop.Window;
using Brimdash.Pilot;

namespace Brimdash.Bench;

/// <summary>Times fresh processes, from before they exist until they say that their picture is on the screen.</summary>
internal static class StartTrial
{
    public const string EmptyWindow = "--show-empty-window";
    public const string Menu = "--show-menu";

    private const int Starts = 7;

    public static void Measure(string folder)
    {
        var (empty, menu) = (new Samples(), new Samples());
        for (var i = 0; i < Starts; i++)
        {
            Start(empty, EmptyWindow);

            // A first start has the most to do, and no popup in front of its menu.
            Start(menu, Menu, Path.Combine(folder, $"{i}"));
        }

        Report.Ratio("start_ratio", menu.Median, empty.Median);
    }

    public static int ShowEmptyWindow()
    {
        using var window = new GameWindow("Empty");
        new Display().ShowEmptyFrame();
        SayShown();
        return 0;
    }

    /// <summary>Starts the game as a player does: on the real clock, with sound and the built-in server.</summary>
    public static int ShowMenu(string dataFolder) => Launch.Run(new LaunchOptions { DataFolder = dataFolder }, launch =>
    {
        using var host = launch.OpenWindow(isUncapped: true);
        while (!App.WantsToQuit && !CanvasQuery.Find("Play").Any(Hand.CanTap)) host.Frame();

        // A scene is built after its frame has been drawn, so it is the next frame that shows it.
        host.Frame();
        new Display().Finish();
        SayShown();
        return 0;
    });

    private static void SayShown()
    {
        using var output = Console.OpenStandardOutput();
        output.WriteByte((byte)'\n');
    }

    private static void Start(Samples samples, params string[] arguments)
    {
        var self = typeof(StartTrial).Assembly.Location;
        using var process = new Process { StartInfo = new("dotnet", [self, .. arguments]) };
        process.StartInfo.RedirectStandardOutput = true;
        samples.Take(() =>
        {
            process.Start();
            if (process.StandardOutput.ReadLine() is null) throw new InvalidOperationException("Nothing was shown.");
        });
        process.WaitForExit();
    }
}
