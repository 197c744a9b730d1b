/*
 * Builds the one command, lets LaunchArguments read its options from the parse result, and hands
 * Launch.Run a callback that steps frames until the application wants to quit.
 */
using System.CommandLine;
using Brimdash.Desktop.Startup;

namespace Brimdash.Desktop;

/// <summary>Plays Brimdash in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var command = new Command(
            "play", "Plays Brimdash. Hold the mouse button to run, slide to steer, Escape goes back.");
        var options = new LaunchArguments(command);
        command.SetAction(parsed => Launch.Run(options.Read(parsed), launch =>
        {
            // Disposed also when a frame throws.
            using var host = launch.OpenWindow();
            while (!App.WantsToQuit) host.Frame();
            return 0;
        }));
        return command.Parse(arguments).Invoke();
    }
}
