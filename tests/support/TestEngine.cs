using System.Collections.Concurrent;
using System.Globalization;

namespace Brimdash.TestSupport;

/// <summary>A headless engine with no scene and no load hooks, as a sandboxed test sees it.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly TempFolder? ownFolder;
    private readonly ConcurrentQueue<LogEntry> log = [];

    internal TestEngine(TestSetup setup)
    {
        ownFolder = setup.DataFolder is null ? new TempFolder() : null;
        Clock = new VirtualClock(setup.Now, setup.Zone);
        Log.Written += Record;
        Network.Origin = Task.FromResult(setup.Server);
        Host = new HeadlessHost(new RuntimeOptions
        {
            Name = "Brimdash",
            Identifier = "example.torvane.brimdash",
            Version = setup.Version,
            DataFolder = setup.DataFolder ?? ownFolder!.Path,
            ContentFolder = setup.ContentFolder,
            IsDevelopmentBuild = setup.IsDevelopmentBuild,
            Locale = CultureInfo.GetCultureInfo(setup.Locale),
            Clock = Clock,
            System = System,
        });
    }

    public HeadlessHost Host { get; }

    public VirtualClock Clock { get; }

    public HeadlessSystem System { get; } = new();

    public IReadOnlyList<LogEntry> Logged => [.. log];

    public IReadOnlyList<string> Errors => [.. log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message)];

    /// <summary>A test that expects an uncaught exception checks it here and then clears the list.</summary>
    public List<Exception> Uncaught { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Frame();
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * 60));

    /// <summary>Runs frames until the condition holds, and fails after that many virtual seconds.</summary>
    public void Until(Func<bool> condition, double seconds = 60)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * 60) throw new TimeoutException($"Still waiting. Log:\n{string.Join('\n', log)}");
            Host.Frame();
        }
    }

    public void Quit() => Host.Dispose();

    public void Dispose() => ownFolder?.Dispose();

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Uncaught) Uncaught.Add(entry.Exception!);
    }
}
