namespace Brimdash.Core.Tests.Data;

public class PromiseTests
{
    [Fact]
    public void Callbacks_run_on_the_step_after_it_is_settled_and_late_ones_at_once() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        List<string> calls = [];
        var promise = new Promise<string>();
        promise.Completed += () => calls.Add("completed");
        promise.Succeeded += calls.Add;
        promise.AwaitRoutine(out var key);
        engine.Frames(3);

        promise.Maybe("value").Complete().Fail();
        Assert.Empty(calls);
        engine.Frames(3);
        promise.Succeeded += value => calls.Add("late " + value);

        Assert.Equal(["value", "completed", "late value"], calls);
        Assert.False(ActiveScene.Routines.IsRunning(key));
        Assert.Equal(["[Qonsole] [Promise<string>] Cannot fail a Promise once it's already completed!"], engine.Lines);
    });

    [Fact]
    public void Failures_are_chained_and_logged_unless_squelched_silenced_or_forgotten() => Sandbox.Run(engine =>
    {
        engine.StartHost();
        Exception first = new IOException("a"), second = new FormatException("b");

        new Promise<string>().FailWith(first).FailWith(first).FailWith(second).AwaitRoutine();
        new Promise<string>(squelchDefaultFailAction: true).FailWith(first).AwaitRoutine();
        new Promise<string>().FailWith(first.Silenced()).AwaitRoutine();
        new Promise<string>().FailWith(first).Forget().AwaitRoutine();

        Assert.Equal(["MultiException: IOException: a\nFormatException: b"], engine.Lines);
        Assert.Equal(
            "IOException: a\nFormatException: b\nException: c\nException: d",
            MultiException.Create(first, second, new Exception("c"), new Exception("d")).Message);
    });

    [Fact]
    public void A_failing_success_callback_does_not_skip_the_completion()
    {
        var promise = new Promise<string>();
        var isCompleted = false;
        promise.Succeeded += _ => throw new FormatException();
        promise.Completed += () => isCompleted = true;

        Assert.Throws<FormatException>(() => promise.Complete().MoveNext());
        Assert.True(isCompleted);
    }
}
