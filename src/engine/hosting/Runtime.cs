namespace Brimdash.Engine.Hosting;

/// <summary>The engine's main loop, of which a process has one. A host starts it, calls each frame, and ends it.</summary>
public static class Runtime
{
    public static void Start(RuntimeOptions options)
    {
        if (App.Options is not null) throw new InvalidOperationException("The engine has already been started.");
        App.Options = options;
        Time.Start(options.Clock);
        foreach (var hook in options.LoadHooks) Guard.Run(hook);
        if (options.FirstScene is null) return;
        SceneDirector.Load(options.FirstScene);
        SceneDirector.LoadPending();
    }

    /// <summary>Runs one frame. A host that shows the game passes what draws it.</summary>
    public static void Frame(Action? draw = null)
    {
        App.AnnounceFocus();
        Time.BeginFrame(App.IsPaused);
        Network.DeliverAnswers();
        MainThread.RunPosted();
        Finger.BeginFrame();
        Keys.BeginFrame();
        Lifecycle.AdmitNewcomers();

        while (Time.TakeStep())
        {
            Lifecycle.PhysicsSteps.CallAll();
            TriggerSpace.Step();
        }

        PointerRouter.Route();
        Lifecycle.AdmitNewcomers();
        Lifecycle.Frames.CallAll();
        RoutineScheduler.Resume(atEndOfFrame: false);
        Lifecycle.LateFrames.CallAll();

        // What appeared during this frame sets itself up before anyone sees it.
        Lifecycle.AdmitNewcomers();
        Layout.ArrangeAll();
        if (draw is null) Overlay.Gather(null);
        else draw();
        RoutineScheduler.Resume(atEndOfFrame: true);

        Lifecycle.DestroyDoomed();
        SceneDirector.LoadPending();
        RoutineScheduler.Sweep();
        CounterRecorder.SampleAll();
        Preferences.SaveChanges();
    }

    /// <summary>The quit notice, then the scenes torn down, then pending writes.</summary>
    public static void Quit()
    {
        if (App.IsQuitting) return;
        App.AnnounceQuit();
        SceneDirector.TearDownEverything();
        RoutineScheduler.Sweep();
        App.WritePending();
    }
}
