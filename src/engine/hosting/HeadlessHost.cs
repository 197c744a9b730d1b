namespace Brimdash.Engine.Hosting;

/// <summary>Runs the game without a window, on a virtual clock, as fast as it can.</summary>
public sealed class HeadlessHost : IHost
{
    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60) + TimeSpan.FromTicks(1);

    private readonly VirtualClock clock;

    /// <summary>Starts the game. The options' clock must be a <see cref="VirtualClock"/>.</summary>
    public HeadlessHost(RuntimeOptions options)
    {
        clock = options.Clock as VirtualClock ?? throw new ArgumentException("A headless host needs a virtual clock.");
        Runtime.Start(options);
    }

    /// <summary>How long the clock is held for a web request before it runs on towards the request's time-out.</summary>
    public TimeSpan Patience { get; set; } = UsualPatience;

    /// <summary>Waits for the web requests under way, then moves a virtual clock on by one frame.</summary>
    public static void Step(VirtualClock clock, TimeSpan patience)
    {
        if (patience > TimeSpan.Zero) Network.AwaitAnswers(patience);
        clock.Advance(FrameLength);
    }

    public void Frame()
    {
        Step(clock, Patience);
        Runtime.Frame();
    }

    public void Dispose() => Runtime.Quit();
}

/// <summary>A system that opens nothing and only remembers what it was handed.</summary>
public sealed class HeadlessSystem : ISystemServices
{
    public List<Uri> Opened { get; } = [];

    public string Clipboard { get; private set; } = "";

    public bool Open(Uri address)
    {
        Opened.Add(address);
        Log.Info($"Opened {address}");
        return true;
    }

    public void SetClipboard(string text) => Clipboard = text;
}
