using Brimdash.Desktop.Window;

namespace Brimdash.Bench;

/// <summary>
/// The game's window with a stopwatch around each frame. The pilot thinks between frames, so neither its time nor its
/// garbage is counted.
/// </summary>
internal sealed class TimedHost(WindowHost window, VirtualClock clock) : IHost
{
    private Samples? samples;

    public Display Display { get; } = new();

    /// <summary>One frame in this many is drawn, or none when it is 0.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>Times each frame that <paramref name="play"/> runs.</summary>
    public Samples Record(Action play)
    {
        var recorded = samples = new Samples();
        play();
        samples = null;
        return recorded;
    }

    public void Frame()
    {
        Action frame = DrawsEvery > 0 && Time.Frame % DrawsEvery == 0 ? DrawnFrame : UndrawnFrame;
        if (samples is null) frame();
        else samples.Take(frame);
    }

    public void DrawnFrame()
    {
        window.Frame();
        Display.Finish();
    }

    public void UndrawnFrame()
    {
        HeadlessHost.Step(clock, HeadlessHost.UsualPatience);
        Runtime.Frame();
    }

    public void Dispose() => window.Dispose();
}
