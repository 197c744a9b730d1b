using Brimdash.Desktop.Rendering;
using Brimdash.Desktop.Sound;
using Brimdash.Desktop.Startup;
using Brimdash.Game.Scenes;

namespace Brimdash.Desktop.Window;

/// <summary>
/// Runs the game in a window. On a <see cref="VirtualClock"/> it is being played by a program: each frame is then one
/// step, as fast as it can be drawn, with web answers awaited and without sound or real input.
/// </summary>
public sealed class WindowHost : IHost
{
    private readonly GameWindow window;
    private readonly ScreenRenderer renderer;
    private readonly EventPump events;
    private readonly VirtualClock? virtualClock;
    private readonly FramePacer? pacer;
    private readonly SoundOutput? sound;
    private readonly MemoryWatch memory = new();
    private readonly Action draw;

    internal WindowHost(RuntimeOptions options, bool isUncapped)
    {
        virtualClock = options.Clock as VirtualClock;
        window = new GameWindow(options.Name);
        events = new EventPump(window, takesInput: virtualClock is null);
        pacer = virtualClock is null && !isUncapped ? new FramePacer(window) : null;
        sound = virtualClock is null ? SoundOutput.Open() : null;
        Painter.Current = renderer = new ScreenRenderer(GameWindow.FindFunction);
        draw = Draw;
        FitScreen();
        SceneDirector.Unloaded += CollectAfterRun;
        Runtime.Start(options);
    }

    public void Frame()
    {
        pacer?.AwaitNextFrame();
        if (virtualClock is not null) HeadlessHost.Step(virtualClock, HeadlessHost.UsualPatience);
        events.Drain();
        FitScreen();
        Runtime.Frame(draw);
    }

    public void Dispose()
    {
        SceneDirector.Unloaded -= CollectAfterRun;
        Runtime.Quit();
        Painter.Current = null;
        memory.Dispose();
        sound?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Between two runs a few milliseconds go unnoticed. Garbage then never piles up, nor is it collected during a run.
    /// </summary>
    private static void CollectAfterRun(Scene scene)
    {
        if (scene.Name != GameScenes.Main) return;
        GC.Collect();
        NativeHeap.Trim();
    }

    private void FitScreen()
    {
        var box = window.Letterbox;
        (Screen.Width, Screen.Height) = (box.Width, box.Height);
        renderer.Fit(box);
    }

    private void Draw()
    {
        // Over the bars beside the picture, where no fingertip is drawn, the system's pointer comes back.
        var isOverPicture = Finger.Position == Vector2.Clamp(Finger.Position, Vector2.Zero, Screen.Size);
        var showsFingertip = !Screen.ShowsCursor && isOverPicture && (events.IsHovering || Finger.IsDown);
        window.Follow(showsCursor: !showsFingertip, Screen.StaysAwake);
        if (window.IsMinimised) return;
        renderer.DrawFrame(showsFingertip);
        window.Present();
    }
}
