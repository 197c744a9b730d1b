/*
 * Checks that lifting the finger pauses a run and that the restart button responds just to a touch
 * that both lands and lifts on it without leaving. The test feeds raw presses, moves and releases,
 * and uses the score as the sign of whether the run moves on.
 */
namespace Brimdash.Journeys.Tests.Flow;

public class PauseOverlayTests
{
    private const string OnRestart = "0.083 0.05";
    private const string Tutorial = "Hold to run, slide to steer";

    [Fact]
    public void Lifting_the_finger_pauses_and_only_a_tap_on_restart_gives_the_run_up()
    {
        using var me = new Installation();
        using var game = me.Start("--server", "none");
        var running = game.Do("menu", "tap Play", "press 0.5 0.85", "wait 0.5");
        Assert.True(running.Score > 0);
        Assert.DoesNotContain(Tutorial, running.Texts);

        // The steering finger wanders onto the button and lifts there.
        var paused = game.Do($"move {OnRestart}", "release", "wait 0.1");
        Assert.Contains(Tutorial, paused.Texts);
        // Five seconds pass with the score unchanged, so the run is really paused and has not
        // restarted.
        Assert.Equal(("Game", paused.Score), Progress(game.Do("wait 5")));

        // It lands on the button, slides off to steer, and comes back.
        var slid = game.Do($"press {OnRestart}", "move 0.4 0.05", $"move {OnRestart}", "release", "wait 1");
        Assert.Equal(("Game", paused.Score), Progress(slid));

        var restarted = game.Do($"press {OnRestart}", "wait 0.2", "release", "wait 0.1");
        Assert.Equal(("Menu", 0), Progress(restarted));
        // A new run must score again, which shows that the restart left nothing paused.
        Assert.True(game.Do("menu", "tap Play", "press 0.5 0.85", "wait 0.5").Score > 0);
    }

    private static (string State, int Score) Progress(Sight sight) => (sight.State, sight.Score);
}
