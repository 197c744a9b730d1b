/*
 * Checks the order of callbacks over a component's life: within a frame, on copying, on loading a
 * scene, on pausing and on quitting. Witness components and engine events write into one list per
 * test, and the list is compared as a whole, so a missing, extra or misplaced callback fails.
 * Where only the later part matters, the list is cleared after the setup.
 */
namespace Brimdash.Engine.Tests.Scenes;

public class LifecycleTests
{
    [Fact]
    public void A_frame_runs_in_the_documented_order() => Sandbox.Run(engine =>
    {
        List<string> seen = [];
        var witness = new SceneObject("A").Add(new Witness(seen));
        witness.Object.Add(new Trigger(new TriggerBox(default, Vector3.One)) { IsProbe = true });
        new SceneObject("B").Add(new Trigger(new TriggerBox(default, Vector3.One)));
        SceneDirector.Register("Next", () => seen.Add("scene"));
        SceneDirector.Load("Next");
        MainThread.Post(() => seen.Add("posted"));
        witness.Run(Steps());
        // Destruction and the scene load are both asked for before the frame, yet take effect only
        // after its drawing and end-of-frame routines.
        witness.Destroy();

        // Exactly one step's length, so that the frame holds a single physics step.
        engine.Clock.Advance(TimeSpan.FromSeconds(Time.Step));
        Runtime.Frame(draw: () => seen.Add("draw"));

        Assert.Equal(
            "wake, enabled, posted, first, step, entered B, frame, routine, late, draw, end, disabled, destroyed, scene",
            string.Join(", ", seen));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            seen.Add("routine");
            yield return Wait.EndOfFrame;
            seen.Add("end");
        }
    });

    [Fact]
    public void A_copy_is_whole_before_it_wakes_and_an_inactive_one_waits() => Sandbox.Run(_ =>
    {
        List<string> seen = [];
        var part = new Template("Part", root => root.Add(new Witness(seen, "part ")));
        var whole = new Template("Whole", root =>
        {
            root.Add(new Witness(seen) { Waking = () => seen.Add($"{root.Children.Count} child") });
            part.Copy(root);
            seen.Add("built");
        });

        var copy = whole.CopyInactive();
        // The nested part is in place and nothing has woken, though both witnesses have been
        // added.
        Assert.Equal(["built"], seen);
        copy.Active = true;
        // The parent wakes and is enabled before its child wakes, yet can already count it.
        Assert.Equal(["built", "wake", "1 child", "enabled", "part wake", "part enabled"], seen);
    });

    [Fact]
    public void A_load_unloads_first_and_spares_kept_objects_and_the_time_scale() => Sandbox.Run(engine =>
    {
        List<string> seen = [];
        SceneDirector.Register("Main", () => new SceneObject("Actor").Add(new Witness(seen)));
        SceneDirector.Load("Main");
        engine.Frames(2);
        var actor = SceneObject.Find("Actor");
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();
        SceneDirector.Unloaded += _ => seen.Add("unloaded");
        SceneDirector.Loaded += (_, _) => seen.Add("loaded");
        // A scale of 0 keeps physics steps out of the list and must outlive the load.
        Time.Scale = 0;
        seen.Clear();

        SceneDirector.Load("Main");
        engine.Frames();

        // The old actor finishes its frame before it goes. The new one is awake by the time Loaded
        // is raised, but has had no first frame yet.
        Assert.Equal(["frame", "late", "disabled", "destroyed", "unloaded", "wake", "enabled", "loaded"], seen);
        Assert.Equal((false, true, 0f), (actor.Exists(), kept.Exists(), Time.Scale));
    });

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on() => Sandbox.Run(engine =>
    {
        List<string> seen = [];
        // Its own list keeps its line apart, so "frame" in the other can only come from the good
        // object.
        new SceneObject("Bad").Add(new Witness([]) { EachFrame = () => throw new FormatException() });
        new SceneObject("Good").Add(new Witness(seen));

        engine.Frames();

        Assert.Contains("frame", seen);
        Assert.NotNull(Assert.IsType<FormatException>(Assert.Single(engine.Uncaught)).StackTrace);
        engine.Uncaught.Clear();
    });

    [Fact]
    public void Switching_off_and_on_neither_repeats_the_first_frame_nor_doubles_frames() => Sandbox.Run(engine =>
    {
        List<string> seen = [];
        var witness = new SceneObject("A").Add(new Witness(seen));
        // With 0 the object goes off and on between two frames, the first time before it has had
        // any frame. Three frames run while it is active, so three are expected.
        foreach (var framesOff in new[] { 0, 1, 0 })
        {
            witness.Object.Active = false;
            engine.Frames(framesOff);
            witness.Object.Active = true;
            engine.Frames();
        }

        Assert.Equal((1, 3), (seen.Count(s => s == "first"), seen.Count(s => s == "frame")));
    });

    [Fact]
    public void A_pause_stops_scaled_time_and_pending_writes_come_last() => Sandbox.Run(engine =>
    {
        List<string> seen = [];
        new SceneObject("A").Add(new Witness(seen));
        App.WritesDue += () => seen.Add("writes");
        engine.Frames();
        seen.Clear();

        using (App.Cover()) engine.Frames();
        // Writes follow the pause callback, so values set in it are still saved. The covered frame
        // runs without a physics step.
        Assert.Equal(["paused True", "writes", "frame", "late"], seen);
        seen.Clear();
        engine.Frames();
        engine.Quit();

        // The end of the pause is reported in the next frame, not when the cover is disposed. On
        // quitting, writes wait until components are destroyed.
        Assert.Equal(["paused False", "step", "frame", "late", "quit", "disabled", "destroyed", "writes"], seen);
    });
}
