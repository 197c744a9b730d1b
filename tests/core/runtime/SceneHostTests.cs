/*
 * Checks the scene host: when it starts routines and calls hooks, what survives a scene load, and
 * how singletons settle who is current. The static ActiveScene takes routines before any host
 * exists and passes them on once StartHost has brought one up. Scene changes finish at the end of
 * a frame, so the tests run frames before they look at the result. Lone and LoneAsset are the
 * smallest possible singletons, one a component and one an asset.
 */
using static Brimdash.Core.Tests.Stage;

namespace Brimdash.Core.Tests.Runtime;

public class SceneHostTests
{
    [Fact]
    public void Early_routines_start_in_order_on_the_hosts_second_frame_and_outlive_scene_loads() => Sandbox.Run(engine =>
    {
        List<string> started = [];
        ActiveScene.Routines.Run(Steps(1, _ => started.Add($"first in {Time.Frame}")));
        // This one starts another routine while the early ones are being started, which must not
        // upset their order or lose "last".
        ActiveScene.Routines.Run(Steps(1, _ => ActiveScene.Routines.Run(Steps(1000), "spawned")));
        ActiveScene.Routines.Run(Steps(1, _ => started.Add("last")), "named");
        Assert.False(ActiveScene.IsPlaying);

        // The scene loads at the end of frame 1.
        engine.StartHost();
        Assert.Equal(["first in 3", "last"], started);

        // The old scene has to be kept before the load, since ActiveScene.Scene changes with it.
        var first = ActiveScene.Scene;
        SceneDirector.Load("First");
        // One frame completes the load and 60 more make the second that is checked below.
        engine.Frames(61);
        Assert.True(ActiveScene.IsPlaying && ActiveScene.Routines.IsRunning("spawned"));
        Assert.Equal(1, ActiveScene.GetSceneAge("First").Seconds, precision: 2);
        Assert.Equal(TimeInterval.Zero, ActiveScene.GetSceneAge(first));
    });

    [Fact]
    public void A_disabled_host_calls_no_hooks_and_starts_what_was_queued_when_it_is_back() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        var host = ActiveScene.Current!;
        List<string> calls = [];
        ActiveScene.OnLateFrame += () => calls.Add("late");
        ActiveScene.OnFrame += () => calls.Add("frame");
        ActiveScene.OnFixedStep += () => calls.Add("step");
        // This listener is not expected to be called: "gated" is missing from the list at the end.
        host.m_OnFrame.Listeners += () => calls.Add("gated");
        engine.Frames();

        host.Enabled = false;
        ActiveScene.Routines.Run(Steps(1, _ => calls.Add("queued")));
        engine.Frames();
        calls.Add("enabling");
        host.Enabled = true;

        // The hooks are added in reverse to show that the order is the host's own. The disabled
        // frame adds nothing, and "queued" follows "enabling" directly because the setter starts
        // the queue.
        Assert.Equal(["step", "frame", "late", "enabling", "queued"], calls);
    });

    [Fact]
    public void Ordinary_frames_allocate_nothing() => Sandbox.Run(engine =>
    {
        engine.StartHost().Run(Steps(1000));
        new Promise<string>().AwaitRoutine();
        ActiveScene.Routines.Run(TimeInterval.Minute.Yield()!);
        new SceneObject("Graph").Add<PerfGUI>();
        // A second of warming up lets one-time allocations happen before the count begins. Nothing
        // settles the promise and the minute does not run out, so both are still pending while it
        // is measured.
        engine.Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void A_tracked_load_swaps_the_active_scene_and_turns_a_second_one_away() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        SceneDirector.Register("Second", () => { });
        SceneDirector.Register("Third", () => { });

        SceneLord.LoadScene(1);
        SceneLord.LoadScene(1);
        SceneLord.LoadScene(2);
        // The first request wins. The three after it are turned away with a single line between
        // them, although two ask for another scene.
        SceneLord.AddActiveScene(2);
        engine.Frames(3);
        Assert.Equal(["Second"], SceneDirector.OpenScenes.Select(scene => scene.Name));
        Assert.Equal(["[Qonsole] Already loading scene #1, can't queue another one!"], engine.Lines);

        SceneLord.AddActiveScene(2);
        engine.Frames();
        // AddActiveScene opens its scene beside the one that is there, so two are open and the new
        // one is active.
        Assert.Equal(("Third", 2), (ActiveScene.Scene!.Name, SceneDirector.OpenScenes.Count));

        // The host went into the loaded scene, so it goes with it, and another takes over.
        var old = ActiveScene.Current!;
        SceneDirector.Load("First");
        engine.Frames(3);
        Assert.True(old.IsDestroyed && ActiveScene.Routines is RoutineRunner { IsDestroyed: false });
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_rival_singletons_one_is_destroyed(bool firstIsReplaceable) => Sandbox.Run(engine =>
    {
        // The single & runs both calls, so both singletons exist and both out variables are
        // assigned.
        Assert.True(Lone.TryGuarantee(out var component) & LoneAsset.TryGuarantee(out var asset));
        component!.IsReplaceable = asset!.IsReplaceable = firstIsReplaceable;

        var rival = new SceneObject("Rival").Add<Lone>();
        Asset.TryCreate(out LoneAsset? rivalAsset);
        engine.Frames();

        // A replaceable first singleton gives way to the rival; otherwise the rival is the one
        // destroyed. Component and asset follow the same rule.
        Assert.Equal((firstIsReplaceable, !firstIsReplaceable), (component.IsDestroyed, rival.IsDestroyed));
        Assert.Equal((firstIsReplaceable, !firstIsReplaceable), (asset.IsDestroyed, rivalAsset!.IsDestroyed));
        Assert.Same(firstIsReplaceable ? rival : component, Lone.Current);
        Assert.Same(firstIsReplaceable ? rivalAsset : asset, LoneAsset.Current);
    });

    [Fact]
    public void A_delayed_first_initialised_event_runs_once_its_singleton_is_current() => WithAsset(
        nameof(LoneAsset), """{ "m_OnFirstInitialized": { "m_IsEnabled": true } }""", engine =>
        {
            List<string> calls = [];
            var asset = Content.Require<LoneAsset>(nameof(LoneAsset));
            // The listener is added after the asset has loaded and still hears the event, which is
            // what the delay is for.
            asset.OnFirstInitialized.Listeners += () => calls.Add($"asset is current: {LoneAsset.Current == asset}");
            Assert.Same(asset, LoneAsset.Current);

            engine.StartHost();
            // The holder starts inactive so that the event can be enabled and listened to before
            // the component becomes current.
            var holder = new SceneObject("Lone") { Active = false };
            var component = holder.Add<Lone>();
            component.OnFirstInitialized.IsEnabled = true;
            component.OnFirstInitialized.Listeners += () => calls.Add($"component is current: {Lone.Current == component}");
            holder.Active = true;
            Assert.Same(component, Lone.Current);
            engine.Frames(2);
            (holder.Active, holder.Active) = (false, true);
            // Switching the holder off and on again must not raise the event a second time.
            engine.Frames(2);

            Assert.Equal(["asset is current: True", "component is current: True"], calls);
        });

    /// <summary>
    /// Naming itself as the type argument gives the class a Current of its own, since each closed
    /// generic type has separate statics.
    /// </summary>
    private sealed class Lone : QomponentSingleton<Lone>;

    private sealed class LoneAsset : AssetSingleton<LoneAsset>;
}
