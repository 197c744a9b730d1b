/*
 * Checks when routines resume, how they end early, and how frame lengths turn into physics steps.
 * Routines run on a Witness that serves only as their owner, so its callbacks go to a list nobody
 * reads. The step test instead counts what the Witness writes, and advances the clock by hand to
 * choose the frame length.
 */
using Brimdash.Engine.Tests.Scenes;

namespace Brimdash.Engine.Tests.Routines;

public class RoutineTests
{
    [Fact]
    public void Each_kind_of_wait_ends_on_its_frame() => Sandbox.Run(engine =>
    {
        var owner = new SceneObject("A").Add(new Witness([]));
        var operation = new Operation<int>();
        List<int> frames = [];
        owner.Run(Steps());
        engine.Frames(99);
        operation.Succeed(1);
        engine.Frames();

        // Run goes to the first yield at once, hence 0. At 60 frames a second, half a second is 30
        // frames (1 to 31) and 0.1 real seconds are 6 (31 to 37), though scaled time stands still.
        // The condition first holds at 43, and the operation succeeds after frame 99, so its
        // waiter resumes at 100.
        Assert.Equal([0, 1, 31, 37, 43, 100], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Time.Frame);
            yield return Wait.Frame;
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.5);
            frames.Add(Time.Frame);
            Time.Scale = 0;
            yield return Wait.For(Inner());
            frames.Add(Time.Frame);
            Time.Scale = 1;
            yield return Wait.Until(() => Time.Frame > 42);
            frames.Add(Time.Frame);
            yield return Wait.For(operation);
            frames.Add(Time.Frame);
        }

        static IEnumerator<Wait> Inner()
        {
            yield return Wait.RealSeconds(0.1);
        }
    });

    [Theory]
    [InlineData("stop")]
    [InlineData("blink")]
    [InlineData("destroy")]
    public void An_ended_routine_takes_no_step_but_cleans_up(string how) => Sandbox.Run(engine =>
    {
        var owner = new SceneObject("A").Add(new Witness([]));
        List<string> seen = [];
        var routine = owner.Run(Steps());

        if (how == "stop") routine.Stop();
        else if (how == "destroy") owner.Object.DestroyNow();
        else (owner.Object.Active, owner.Object.Active) = (false, true);
        engine.Frames(2);

        Assert.Equal(["cleaned up"], seen);

        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Frame;
                seen.Add("stepped");
            }
            finally
            {
                // An iterator's finally block runs on disposal only if it was suspended inside the
                // try, so this also shows that the routine had started.
                seen.Add("cleaned up");
            }
        }
    });

    [Theory]
    [InlineData(16.0, 60)]
    [InlineData(17.4, 60)]
    [InlineData(33.33, 120)]
    [InlineData(5000, 360)]
    public void Sixty_frames_of_a_length_make_this_many_steps(double milliseconds, int steps) => Sandbox.Run(engine =>
    {
        List<string> seen = [];
        new SceneObject("A").Add(new Witness(seen));
        for (var i = 0; i < 60; i++)
        {
            engine.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            Runtime.Frame();
        }

        Assert.Equal(steps, seen.Count(callback => callback == "step"));
    });
}
