/*
 * Starts the built desktop program as a child process and judges it by its exit status, output and
 * error log. Start launches it with a chosen display and OpenGL version, and Finish collects the
 * results and disposes of the process. The tests that need a screen bring their own
 * VirtualDisplay.
 */
using System.Diagnostics;

namespace Brimdash.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder, which the copies
    /// started within one test share.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--fullscreen", 1)]
    [InlineData("--server ftp://studio.example", 1)]
    public void HelpAndBadOptionsPrintTheUsage(string arguments, int expectedStatus)
    {
        // With no display given, the usage can appear only if the options are judged first.
        var (status, output, _) = Finish(Start(display: "", arguments));

        Assert.Equal(expectedStatus, status);
        Assert.Contains("--server <URL|none>", output);
    }

    [X11Fact]
    public void WithoutADisplayOrOpenGLItSaysSoInOneLine()
    {
        using var display = new VirtualDisplay();

        AssertRefused(Start(display: ""), "needs a display");
        AssertRefused(Start(display: ":4711"), "needs a display");
        AssertRefused(Start(display.Name, openGL: "2.1"), "needs OpenGL 3.3");
    }

    [X11Fact]
    public void ASecondCopyIsTurnedAwayAndASignalQuitsTheFirstInOrder()
    {
        using var display = new VirtualDisplay();
        var first = Start(display.Name);
        // The command waits for a visible window, so the first copy is up before the second one
        // starts.
        display.Do("Brimdash", "getwindowname");

        AssertRefused(Start(display.Name), "already running");
        Signals.Terminate(first);

        var (status, _, log) = Finish(first);
        Assert.Equal(0, status);
        Assert.DoesNotContain("[Uncaught]", log);
        Assert.DoesNotContain("Playing offline", log);
    }

    private static void AssertRefused(Process game, string reason)
    {
        var (status, _, log) = Finish(game);
        Assert.Equal(1, status);
        // Assert.Single also fails if the reason comes with a stack trace or any further line.
        Assert.Contains(reason, Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private static (int Status, string Output, string Log) Finish(Process game)
    {
        using (game)
        {
            // Both reads begin before the wait, since a child that fills an unread pipe would
            // block and not exit.
            var (output, log) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
            if (!game.WaitForExit(TimeSpan.FromMinutes(1))) game.Kill();
            return (game.ExitCode, output.Result, log.Result);
        }
    }

    private Process Start(string display, string arguments = "", string openGL = "3.3")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Brimdash.Desktop.dll");
        return Process.Start(new ProcessStartInfo("dotnet", $"\"{program}\" --data \"{data.Path}\" {arguments}")
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "", ["MESA_GL_VERSION_OVERRIDE"] = openGL },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
