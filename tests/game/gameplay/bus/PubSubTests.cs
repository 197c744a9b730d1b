/*
 * Checks who hears an event and when: across a scene load, from within a listener, and through
 * routines that wait for a signal. The first two tests collect what is heard in a list, so one
 * comparison covers both delivery and order; the third reads whether the routines still run.
 */
namespace Brimdash.Game.Tests.Runs.Bus;

public class PubSubTests
{
    [Fact]
    public void An_unload_keeps_only_the_persistent_listeners_that_were_not_removed() => Sandbox.Run(engine =>
    {
        List<string> heard = [];
        SceneDirector.Register("Empty", () => { });
        // The scene is loaded once before Initialize, so that the second load further down is the
        // unload under test.
        SceneDirector.Load("Empty");
        engine.Frames();
        PubSub.Initialize();
        // Kept in a variable because the removal has to be given the same delegate that was
        // registered.
        PubSub.ParameterizedAction<ScoreChangeEvent> removed = _ => heard.Add("removed");
        PubSub.RegisterListener<ScoreChangeEvent>(_ => heard.Add("scoped"), true);
        PubSub.RegisterListener<ScoreChangeEvent>(change => heard.Add($"kept {change.Score}"), false);
        PubSub.RegisterListener(removed, false);
        PubSub.RegisterListener<GatePassEvent>(() => heard.Add("scoped gate"), true);
        PubSub.UnregisterListener(removed);

        PubSub.Publish(new ScoreChangeEvent(1, 1));
        SceneDirector.Load("Empty");
        engine.Frames();
        PubSub.Publish(new ScoreChangeEvent(2, 1));
        PubSub.Publish<GatePassEvent>();

        Assert.Equal(["scoped", "kept 1", "kept 2"], heard);
    });

    [Fact]
    public void What_a_listener_publishes_is_delivered_at_once_and_what_it_registers_waits() => Sandbox.Run(_ =>
    {
        List<string> heard = [];
        PubSub.RegisterListener<FeverStartEvent>(() => heard.Add("inner"), true);
        PubSub.RegisterListener<PlayerReviveEvent>(() =>
        {
            PubSub.RegisterListener<PlayerReviveEvent>(() => heard.Add("newcomer"), true);
            PubSub.Publish<FeverStartEvent>();
        }, true);
        PubSub.RegisterListener<PlayerReviveEvent>(() => heard.Add("second"), true);

        PubSub.Publish<PlayerReviveEvent>();
        PubSub.Publish<PlayerReviveEvent>();

        // The first publish yields inner and second. The newcomer it registers is first heard in
        // the second publish, which registers another that goes unheard.
        Assert.Equal(["inner", "second", "inner", "second", "newcomer"], heard);
    });

    [Fact]
    public void One_signal_ends_every_routine_that_waits_for_it_and_no_later_one() => Sandbox.Run(engine =>
    {
        PubSub.Initialize();
        var helper = PubSub.routinesManager!;
        Routine[] waiting = [helper.RegisterListener<GatePassEvent>(), helper.RegisterListener<GatePassEvent>()];
        engine.Frames(2);
        Assert.All(waiting, routine => Assert.True(routine.IsRunning));

        helper.PublishEvent<GatePassEvent>();
        engine.Frames();
        // Registered a frame after the publish, so it would end early only if a past signal were
        // remembered.
        var late = helper.RegisterListener<GatePassEvent>();
        engine.Frames(2);

        Assert.All(waiting, routine => Assert.False(routine.IsRunning));
        Assert.True(late.IsRunning);
        Assert.Equal("Managers Behaviours/Pub Sub Behaviour", helper.Object.ToString());
    });
}
