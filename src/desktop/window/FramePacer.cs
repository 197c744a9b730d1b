using System.Diagnostics;
using static SDL.SDL3;

namespace Brimdash.Desktop.Window;

/// <summary>Sleeps between frames so that they begin at an even rate.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double dueAt;

    public void AwaitNextFrame()
    {
        double rate = Screen.FramesPerSecond > 0 ? Screen.FramesPerSecond : 60;

        // A display of about the wanted rate sets the beat, and the timer, a touch faster, only stands in for a driver
        // that does not wait. On any other display, waiting would make frames uneven.
        var displayKeepsTime = Math.Abs(window.RefreshRate / rate - 1) < 0.02;
        window.SetWaitsForDisplay(displayKeepsTime || Screen.WaitsForDisplay);
        if (displayKeepsTime) rate = window.RefreshRate * 1.003;

        // After a late frame the beat starts anew: hurrying to catch up would be a second jolt.
        var now = watch.Elapsed.TotalSeconds;
        dueAt = Math.Max(dueAt + 1 / rate, now);
        if (dueAt > now) SDL_DelayNS((ulong)((dueAt - now) * 1e9));
    }
}
