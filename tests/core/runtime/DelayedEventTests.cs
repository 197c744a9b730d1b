namespace Brimdash.Core.Tests.Runtime;

public class DelayedEventTests
{
    [Theory]
    [InlineData("0t", false, 0)]
    [InlineData("1f", false, 1)]
    [InlineData("4f", false, 4)]
    [InlineData("0.49s", false, 30)]
    [InlineData("0.5s", true, 60)]
    public void Listeners_run_once_after_the_delay(string delay, bool isScaled, int frames) => Sandbox.Run(engine =>
    {
        engine.StartHost();
        Time.Scale = 0.5f;
        var (from, after) = (Time.Frame, new List<int>());
        var delayed =
            new DelayedEvent { IsEnabled = true, Delay = TimeInterval.SmolParse(delay), UsesScaledTime = isScaled };
        delayed.Listeners += () => after.Add(Time.Frame - from);

        Assert.True(delayed.TryInvokeOnActiveScene());
        if (frames > 0) Assert.False(delayed.TryInvokeOnActiveScene());
        engine.Seconds(2);

        Assert.Equal([frames], after);
        Assert.False(delayed.TryCancelInvoke());
    });

    [Fact]
    public void It_needs_its_gate_and_a_usable_context_and_can_be_cancelled() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        var component = new SceneObject("Context").Add<EnableEventRunner>();
        var calls = 0;
        var delayed = new DelayedEvent { Context = component };
        delayed.Listeners += () => calls++;

        Assert.False(delayed.TryInvoke());
        delayed.IsEnabled = true;
        Assert.True(delayed.TryInvoke() && delayed.TryCancelInvoke());
        Assert.True(delayed.TryInvokeOnActiveScene() && delayed.TryCancelInvoke());
        Assert.True(delayed.TryInvokeOn(ActiveScene.Current) && delayed.TryCancelInvoke());
        component.Enabled = false;
        Assert.False(delayed.TryInvoke());
        engine.Frames(3);
        Assert.Equal(0, calls);

        component.m_OnEnabled = [delayed];
        component.Enabled = true;
        engine.Frames(3);
        Assert.Equal(1, calls);
    });

    [Fact]
    public void An_invocation_whose_routine_was_stopped_before_it_was_due_is_not_pending() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        var calls = new List<string>();
        var switched = new SceneObject("Switched").Add<EnableEventRunner>();
        var onEnabled = new DelayedEvent { IsEnabled = true };
        onEnabled.Listeners += () => calls.Add("enabled");
        switched.m_OnEnabled = [onEnabled];
        var context = new SceneObject("Context").Add<EnableEventRunner>();
        var global = new DelayedEvent { IsEnabled = true, RunsGlobally = true, Context = context };
        global.Listeners += () => calls.Add("global");

        // Switched off, and its context destroyed, within the delay of a frame.
        (switched.Object.Active, switched.Object.Active) = (false, true);
        Assert.True(global.TryInvoke());
        switched.Object.Active = false;
        context.Object.DestroyNow();
        engine.Frames(3);
        Assert.Empty(calls);
        Assert.False(global.TryCancelInvoke());

        switched.Object.Active = true;
        Assert.True(global.TryInvoke());
        engine.Frames(3);
        Assert.Equal(["enabled", "global"], calls);
    });

    [Fact]
    public void An_invocation_that_the_runner_refuses_is_not_pending() => Sandbox.Run(engine =>
    {
        var runner = engine.StartHost();
        (runner.QueueRoutinesWhileDisabled, runner.Enabled) = (false, false);
        var delayed = new DelayedEvent { IsEnabled = true, RunsGlobally = true };
        Assert.False(delayed.TryInvoke());

        runner.Enabled = true;
        Assert.True(delayed.TryInvoke());
    });

    [Fact]
    public void A_delayed_routine_asks_its_condition_at_the_end_and_reports_a_failure() => Sandbox.Run(engine =>
    {
        var runner = engine.StartHost();
        var isWanted = true;
        runner.Run(Qomponent.InvokeNextFrameIf(() => throw new FormatException("unwanted"), () => isWanted));
        runner.Run(Qomponent.InvokeNextFrame(() => throw new FormatException("broken")));
        isWanted = false;
        engine.Frames();

        Assert.Equal(["FormatException: broken"], engine.Lines);
    });
}
