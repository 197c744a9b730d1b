/*
 * Checks how a RoutineRunner starts, counts, halts and forgets routines that are grouped under
 * string or object keys. Steps, from the imported Stage, makes a routine of so many steps and
 * calls back with the step's number, counted from 1. The first step runs inside Run and the others
 * one to a frame, and the expected counts rest on that.
 */
using static Brimdash.Core.Tests.Stage;

namespace Brimdash.Core.Tests.Runtime;

public class RoutineRunnerTests
{
    [Fact]
    public void A_key_runs_until_its_last_routine_ends_or_it_is_halted() => Sandbox.Run(engine =>
    {
        var runner = engine.StartHost();
        var steps = 0;
        runner.Run(Steps(2), "key");
        runner.Run(Steps(1), "key");
        runner.Run(Steps(100, _ => steps++), "other");
        runner.Run(Steps(100, _ => steps++), "other");
        // Steps(1) has already ended inside Run, so three of the four routines are left, and the
        // longer one keeps "key" running.
        Assert.Equal((true, 3), (runner.IsRunning("key"), runner.ActiveRoutineCount));

        engine.Frames();
        Assert.False(runner.IsRunning("key"));
        Assert.Equal((true, false), (runner.Halt("other"), runner.Halt("other")));
        engine.Frames(3);

        // Two steps ran inside Run and two in the one frame before the halt; the three frames
        // after it add none.
        Assert.Equal((4, 0, 0), (steps, runner.ActiveRoutineCount, runner.KeyCount));
        Assert.Empty(engine.Lines);
    });

    [Fact]
    public void A_destroyed_key_stops_its_routines_and_leaves_no_entry() => Sandbox.Run(engine =>
    {
        var runner = engine.StartHost();
        var owner = new SceneObject("Owner");
        var steps = 0;
        runner.Run(Steps(100, _ => steps++), owner);
        runner.Run(Steps(100, _ => steps++), owner);
        owner.DestroyNow();

        // The dead entry has to survive a rebuild of the table too.
        runner.ActiveRoutineWarnThreshold = 0;
        for (var i = 0; i < 40; i++) runner.Run(Steps(2), out _);
        engine.Frames(2);

        // A destroyed key is refused, and the 2 below are the first steps taken inside Run.
        Assert.False(runner.Run(Steps(2), owner));
        Assert.Equal((2, 0, 0), (steps, runner.ActiveRoutineCount, runner.KeyCount));
        Assert.Empty(engine.Lines);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_routine_may_halt_itself_or_throw_in_any_step(int fatalStep) => Sandbox.Run(engine =>
    {
        var runner = engine.StartHost();
        var lastStep = 0;
        // The assignment records each step before the test for the fatal one, so lastStep shows
        // that none followed it. With fatalStep 1 the halt comes while Run is still at work.
        runner.Run(Steps(3, step => _ = (lastStep = step) == fatalStep && runner.Halt("halts")), "halts");
        runner.Run(Steps(3, step => _ = step == fatalStep ? throw new FormatException("broken") : 0), "throws");
        engine.Frames(4);

        Assert.Equal((fatalStep, 0, 0), (lastStep, runner.ActiveRoutineCount, runner.KeyCount));
        // The exception ends up as a line in the log and does not reach the caller of Run or
        // Frames.
        Assert.Equal(["FormatException: broken"], engine.Lines);
    });

    [Fact]
    public void While_disabled_it_queues_and_its_count_never_goes_below_zero() => Sandbox.Run(engine =>
    {
        var runner = engine.StartHost();
        List<string> started = [];
        runner.Run(Steps(2));
        runner.Enabled = false;
        runner.Run(Steps(1, _ => started.Add("kept")), "kept");
        runner.Run(Steps(1, _ => started.Add("halted")), "halted");
        // A queued routine counts as running, and halting it takes it out of the queue.
        Assert.True(runner.IsRunning("kept") && runner.Halt("halted"));
        engine.Frames(2);
        Assert.Equal((0, 1), (runner.ActiveRoutineCount, runner.QueuedRoutineCount));

        runner.Enabled = true;
        // No frame has passed: the setter itself starts the queue.
        Assert.Equal(["kept"], started);
    });

    [Fact]
    public void It_warns_of_too_many_routines_and_refuses_any_after_the_quit_notice() => Sandbox.Run(engine =>
    {
        var runner = engine.StartHost();
        for (var i = 0; i < 16; i++) runner.Run(Steps(100));
        // The sixteenth routine sets off the warning, and the fifteen before it are silent.
        Assert.Contains("Too many concurrent routines running on this object! n=16", Assert.Single(engine.Lines));
        runner.HaltAll();
        Assert.Equal((0, 0), (runner.ActiveRoutineCount, runner.KeyCount));

        runner.Run(Steps(100));
        (bool, string)? answer = null;
        App.Quitting += () => answer = (ActiveScene.Routines.Run(Steps(2), out var key), key);
        engine.Quit();
        // The refusal shows in the result and the empty key, and writes no line.
        Assert.Equal((false, ""), answer);
        Assert.Single(engine.Lines);
    });
}
