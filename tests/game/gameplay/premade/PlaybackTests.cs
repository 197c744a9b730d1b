/*
 * Plays courses through a speed change, a level's end or a fever and checks what the runner has
 * met by then. The tests lay their pieces, run to a position or wait for a state, and then read
 * position, gems or the objects on the track.
 */
using Brimdash.Game.Gameplay.Crystals;
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Tests.UI;
using static Brimdash.Game.Tests.Runs.RunRig;

namespace Brimdash.Game.Tests.Runs.Premade;

public class PlaybackTests
{
    [Fact]
    public void A_change_of_speed_waits_for_the_runner_and_the_level_ends_after_its_last_space() => Sandbox.Run(engine =>
    {
        var praised = Heard<LastPatternGatePassEvent>();
        // The gates lie at 15 and 30, the speed change at 30 and the end at 70. The first
        // measurement ends after about 11 metres, well short of the change.
        engine.RunCourse([Speed(10), Gate(15), Gate(15), """{"type":"4"}""", Speed(20), Space(40)]);

        Assert.Equal(10, MetresInASecond(engine), 0.1f);
        engine.RunTo(31);
        Assert.Equal(20, MetresInASecond(engine), 0.1f);
        engine.Until(() => FlowRig.State == GameState.GameComplete);
        engine.Seconds(1);

        // Read a second after completion, so 70 also shows that the runner has stopped.
        Assert.Equal(70, PlayerController.currentPosition, 0.5f);
        Assert.Equal((2, 1), (LevelManager.Instance.GatePassAmount, praised.Count));
    });

    /// <summary>
    /// The crystals lie at 10, 15 and 20. The runner stays in the centre and misses one at 0.9,
    /// which costs a gem and the fever.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, true)]
    [InlineData(0.9f, 2, false)]
    public void Each_crystal_pays_a_gem_and_only_a_whole_run_starts_fever(float firstAt, int gems, bool isFever) =>
        Sandbox.Run(engine =>
        {
            engine.RunCourse([Crystal(10, firstAt), Crystal(5), Crystal(5), Space(100)]);

            engine.RunTo(22);

            Assert.Equal(
                (gems, gems, isFever), (FlowRig.Gems, GameCurrencyManager.Instance.InGameCurrency, Runner.IsFeverMode));
        });

    [Fact]
    public void The_end_of_a_fever_leaves_alone_the_crystal_that_started_it_and_lies_ahead_again() => Sandbox.Run(engine =>
    {
        // The gates hold the later crystals back until the first has returned to the pool, and the spaces between
        // them give it its rest.
        string[] later = [Crystal(200), Space(1), Space(1), Crystal(5)];
        engine.RunCourse([Crystal(10), Gate(15), .. Enumerable.Repeat(Gate(5), 10), .. later, Space(50)]);
        var first = Assert.Single(OnTrack<CrystalController>());

        engine.Until(() => Runner.IsFeverMode);
        engine.Until(() => !Runner.IsFeverMode);

        // This object stood at 10 before, so a place beyond 200 means that it was used again.
        Assert.True(first.Object.IsLive && first.Transform.Position.Z > 200);
        Assert.True(first.Object.GetBelow<Renderer>()!.IsRunning);
    });

    private static float MetresInASecond(TestEngine engine)
    {
        engine.Frames(5);
        var from = PlayerController.currentPosition;
        engine.Seconds(1);
        return PlayerController.currentPosition - from;
    }
}
