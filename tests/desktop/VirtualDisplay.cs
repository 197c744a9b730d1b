using System.Diagnostics;

namespace Brimdash.Desktop.Tests;

/// <summary>An X server of the test's own, with a hand to work its mouse and keys.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x1100x24") { RedirectStandardOutput = true })!;

    // The server prints the number that it chose once it is ready.
    public VirtualDisplay() => Name = ":" + server.StandardOutput.ReadLine();

    public string Name { get; }

    /// <summary>Runs xdotool commands, which act on the window of that title once it is there.</summary>
    public void Do(string title, string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --sync --onlyvisible --name {title} {commands}")
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        };
        using var hand = Process.Start(start)!;
        var hasFinished = hand.WaitForExit(TimeSpan.FromMinutes(1));
        if (!hasFinished) hand.Kill();
        Assert.True(hasFinished && hand.ExitCode == 0, $"xdotool could not do '{commands}'.");
    }

    public void Dispose()
    {
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }
}
