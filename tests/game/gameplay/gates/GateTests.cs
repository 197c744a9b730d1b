/*
 * Plays short courses and checks how gates meet the runner: passing or death, movement, the pull
 * of fever, and reuse. A course lays its pieces one after another, so a distance counts from the
 * piece before. The tests then steer, run to a position and read the gates and counters. Positions
 * across the track go from 0 to 1, with 0.5 as the centre.
 */
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Tests.Services;
using static Brimdash.Game.Tests.Runs.RunRig;

namespace Brimdash.Game.Tests.Runs.Passing;

public class GateTests
{
    /// <summary>
    /// At speed 9 an offset of 0.09 passes and one of 0.12 kills, in the middle and at the edge
    /// alike. The rows that pair 0 with 1 show that the two edges do not meet, and those at 90 that
    /// speed does not carry the runner through a side.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.59f, 9, true)]
    [InlineData(0.5f, 0.38f, 9, false)]
    [InlineData(1f, 0.91f, 9, true)]
    [InlineData(1f, 0.88f, 9, false)]
    [InlineData(0f, 1f, 9, false)]
    [InlineData(1f, 0f, 9, false)]
    [InlineData(0.5f, 0.5f, 90, true)]
    [InlineData(0.5f, 0.8f, 90, false)]
    public void The_opening_lets_the_runner_through_and_the_rest_of_the_pipe_does_not(
        float runnerAt, float gateAt, float speed, bool passes) => Sandbox.Run(engine =>
    {
        var deaths = Heard<PlayerDeathEvent>();
        engine.RunCourse([Speed(speed), Gate(80, gateAt), Space(50)]);
        // Turns a place on the track into a slide: 1 becomes about 0.83 and 0 about 0.17.
        engine.SlideTo(0.5f + (runnerAt - 0.5f) * 2 / 3);

        engine.RunTo(85);
        engine.Frames(10);

        Assert.Equal(passes ? (1, 0) : (0, 1), (LevelManager.Instance.GatePassAmount, deaths.Count));
    });

    [Fact]
    public void A_moving_gate_turns_at_the_edge_and_keeps_its_way_through_a_pause() => Sandbox.Run(engine =>
    {
        engine.RunCourse([Gate(80, at: 0.9f, speed: 0.5f), Space(50)]);
        engine.Until(() => Gates is [{ currentTrackPercent: > 0.99f }]);

        Finger.ReportRelease(Screen.Size / 2);
        engine.Frames(31);
        Finger.ReportPress(Screen.Size / 2);
        engine.Seconds(1);

        // From the edge at 1, one second at 0.5 leads back to 0.5; a gate that had gone on moving
        // in the pause would be further along.
        Assert.Equal(0.5f, Gates[0].currentTrackPercent, 0.04f);
    });

    [Fact]
    public void In_fever_a_side_does_no_harm_and_the_runner_and_the_gates_near_it_go_to_the_centre() => Sandbox.Run(engine =>
    {
        // The gates lie at 16, 46 and 196. At 40 the first is gone, the second is held at 0.5
        // despite its own speed, and the far one still stands at 0.1.
        engine.RunCourse(
            [Crystal(15, at: 0.8f), Gate(1, at: 0.1f), Gate(30, at: 0.9f, speed: 1), Gate(150, at: 0.1f), Space(50)]);
        engine.SlideTo(0.7f);

        engine.RunTo(40);

        Assert.True(Runner.isAlive && Runner.IsFeverMode);
        Assert.Equal(0.5f, Runner.currentTimeRate, 0.01f);
        Assert.Equal([0.5f, 0.1f], Gates.Select(gate => gate.currentTrackPercent));
    });

    // Fever draws the gates to the centre, so the runner may touch a side of one and then pass its middle.
    [Theory]
    [InlineData(1f, 0.1f, 0)]
    [InlineData(2f, 0.2f, 1)]
    [InlineData(1f, 0.4f, 1)]
    public void In_fever_a_gate_is_let_go_once_however_the_runner_meets_it(float after, float at, int passes) =>
        Sandbox.Run(engine =>
        {
            var praised = Heard<LastPatternGatePassEvent>();
            engine.RunCourse([Crystal(15), Gate(after, at), """{"type":"4"}""", Space(50)]);

            engine.RunTo(25);

            // Even the row without a pass must leave no active gate and exactly one praise for the
            // pattern.
            Assert.Equal(
                (true, 0, passes, 1),
                (Runner.IsFeverMode, GateController.activeGatesCount, LevelManager.Instance.GatePassAmount, praised.Count));
        });

    [Theory]
    [InlineData(0, "Wall Frame Line")]
    [InlineData(1, "Wall Portal Portal Sparks")]
    public void A_gate_that_was_passed_comes_back_whole_in_either_look(int isNewStyle, string parts) => Sandbox.Run(engine =>
    {
        engine.RunCourse(
            [.. Enumerable.Repeat(Gate(10), 30), Space(20)],
            () => ServicesRig.Configure("EnableFeatures", "useNewGateAndTrack", isNewStyle));
        var first = Gates[0];

        engine.Until(() => first.IsPassed);
        // The flag clears when this same object is used again further along, which is why the
        // course has so many gates.
        engine.Until(() => !first.IsPassed);
        engine.Seconds(0.5);

        var shown = first.Object.AllBelow<Renderer>().Where(renderer => renderer.IsRunning).ToList();
        Assert.Equal(parts, string.Join(' ', shown.Select(renderer => renderer.Object.Name)));
        Assert.All(shown, renderer =>
            Assert.Equal((1, Vector3.One), (renderer.Overrides.Color?.A ?? 1, renderer.Transform.LocalScale)));
    });
}
