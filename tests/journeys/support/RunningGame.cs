using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Brimdash.Pilot;

namespace Brimdash.Journeys.Tests.Support;

/// <summary>One start of the real game in a process of its own, played through the pilot.</summary>
public sealed class RunningGame : IDisposable
{
    /// <summary>Only there so that a game that hangs fails its test instead of the whole run.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(10);

    private readonly Process process;
    private readonly ConcurrentQueue<string> log = [];
    private bool hasFailed;

    public RunningGame(IEnumerable<string> arguments, params string[] launcher)
    {
        var pilot = Path.Combine(AppContext.BaseDirectory, "Brimdash.Pilot.dll");
        string[] command = [.. launcher, "dotnet", pilot, .. arguments];
        process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            // A gigabyte, so that a game that runs away fails its test instead of the machine.
            Environment = { ["DOTNET_GCHeapHardLimit"] = "40000000" },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            StandardOutputEncoding = Encoding.UTF8,
        })!;

        // A thread of its own, since tests that block on their games leave the pool none to spare.
        new Thread(() =>
        {
            while (process.StandardError.ReadLine() is { } line) log.Enqueue(line);
            LogEnded.Set();
        })
        { IsBackground = true }.Start();
    }

    /// <summary>What the game has logged so far.</summary>
    public string Log => string.Join('\n', log);

    private ManualResetEventSlim LogEnded { get; } = new();

    /// <summary>Carries out pilot commands, and gives what is to be seen after the last. Throws if one fails.</summary>
    public Sight Do(params string[] commands)
    {
        using var watchdog = new Timer(_ => process.Kill(), null, HangLimit, Timeout.InfiniteTimeSpan);
        Send([.. commands, "see"]);
        if (NextSight() is { } sight) return sight;
        hasFailed = true;
        LogEnded.Wait();
        throw new PilotException($"The pilot stopped during [{string.Join("; ", commands)}].\n{Log}");
    }

    public Sight See() => Do();

    /// <summary>Lets frames run until something is to be seen.</summary>
    public Sight Await(Func<Sight, bool> condition, double seconds = 20)
    {
        var sight = See();
        for (var waited = 0.0; !condition(sight); waited += 0.1)
        {
            if (waited > seconds) Assert.Fail($"Still not there: {JsonSerializer.Serialize(sight, Sight.Format)}\n{Log}");
            sight = Do("wait 0.1");
        }

        return sight;
    }

    public Sight AwaitButton(string name) => Await(sight => sight.Buttons.Contains(name));

    /// <summary>Hands the pilot commands without waiting for them.</summary>
    public void Send(params string[] commands) => process.StandardInput.WriteLine(string.Join('\n', commands));

    /// <summary>Waits for the answer to a "see" that was sent. Null when the game ended before giving it whole.</summary>
    public Sight? NextSight() => process.StandardOutput.ReadLine() is [.., ']', '}'] line
        ? JsonSerializer.Deserialize<Sight>(line, Sight.Format)
        : null;

    /// <summary>Ends the game as a power cut would.</summary>
    public void Kill()
    {
        hasFailed = true;
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Quits in order, and fails the test if an exception went uncaught.</summary>
    public void Dispose()
    {
        if (!hasFailed) process.StandardInput.Close();
        if (!process.WaitForExit(HangLimit)) Kill();
        LogEnded.Wait();
        var status = process.ExitCode;
        process.Dispose();
        Assert.True(hasFailed || status == 0, $"The game ended with status {status}.\n{Log}");
    }
}
