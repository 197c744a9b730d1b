/*
 * Checks how a failed run ends, from the crash to the menu, the infinite mode's result or the
 * revive offer. The offline tests expect no offer, while those with ServicesRig.Online time its
 * four seconds. Those two start with RunWithoutBreaks.
 */
using Brimdash.Game.Tests.Services;
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.UI.Root;

public class FailingTests
{
    [Fact]
    public void Offline_a_crash_shows_how_far_the_level_got_and_then_the_menu() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        // 7.6 per cent of the level must show as 7%, so the share is rounded down.
        engine.RunLevel(metres: LevelManager.Instance.CurrentLevelLength * 0.076f);
        engine.Crash();

        Assert.Contains("7%", CanvasQuery.Texts());
        Assert.False(Shows("Revive"));
        engine.AwaitReload();
        Assert.True(Shows("Play"));
        // The time scale counts as well, since the next run would start slowed if the crash left
        // it changed.
        Assert.Equal((GameState.Menu, 1f), (State, Time.Scale));
    });

    [Fact]
    public void The_first_infinite_run_of_a_start_ends_on_its_own_score() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        // With false the call must leave the game in the menu; only true goes on to a run.
        UIManager.instance.OnSelectInfiniteGameTypeButtonClick(false);
        Assert.Equal(GameState.Menu, State);

        UIManager.instance.OnSelectInfiniteGameTypeButtonClick(true);
        Finger.ReportPress(Screen.Size / 2);
        engine.Until(() => ScoreManager.Instance.Score > 5);
        // Read just before the crash, because the screen must show this score and no later one.
        var score = ScoreManager.Instance.Score;
        engine.Crash();

        Assert.Equal($"{score}", UIManager.instance.finishedScoreText.Text);
        Assert.Contains("Game over", CanvasQuery.Texts());
    });

    [Fact]
    public void The_offer_opens_whole_at_the_crash_and_can_be_taken_for_its_four_seconds() =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            RunWithoutBreaks(engine);
            // Crash would run 0.9 seconds, but the offer has to be seen whole in its first frame.
            PubSub.Publish<PlayerDeathEvent>();
            Finger.ReportRelease(Screen.Size / 2);

            engine.Frames();
            Assert.Equal((true, true, false), Offer());
            // One frame and 3.85 seconds are just inside the four seconds, and another 0.25 goes
            // just past them.
            engine.Seconds(3.85);
            Assert.Equal((true, true, false), Offer());
            engine.Seconds(0.25);
            Assert.Equal((true, false, true), Offer());

            // Both revive buttons must be there and answer. After the time is up the question
            // stays on show, but they no longer answer.
            static (bool Asks, bool CanRevive, bool CanRestart) Offer() => (
                CanvasQuery.Texts().Contains("Keep going?"),
                new[] { "Revive Heart", "Revive" }.All(name => CanvasQuery.Find(name).Any(button => button.Answers)),
                Shows("Restart"));
        });

    [Fact]
    public void An_unused_offer_keeps_the_run_on_until_restart_and_needs_no_game_over_screen() =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            RunWithoutBreaks(engine);
            engine.Crash();
            // With the 0.9 seconds of Crash this makes 3.8, still within the offer.
            engine.Seconds(2.9);
            Assert.True(Shows("Revive") && !Shows("Restart"));

            engine.Seconds(0.6);
            // At 4.4 seconds the offer has lapsed, so this tap must do nothing.
            engine.Tap("Revive");
            engine.Seconds(5);
            Assert.Equal(GameState.Game, State);
            Assert.False(Shows("Close"));
            Assert.DoesNotContain("Commercial Break", CanvasQuery.Texts());

            // The rating prompt is forced so that Restart meets it. The run must count as one
            // failed game without the game over screen opening.
            RateMeManager.Instance.ForceShow = true;
            engine.Tap("Restart");
            engine.Seconds(5);
            Assert.Equal((GameState.GameFail, 1), (State, LevelManager.Instance.TotalGameCount));
            Assert.False(UIManager.instance.levelGameOverScreen.Active);
        });

    /// <summary>Starts a level with no commercial breaks, so that nothing follows an offer but its end.</summary>
    private static void RunWithoutBreaks(TestEngine engine)
    {
        engine.StartGame();
        IapManager.Instance.IsPremium = true;
        engine.RunLevel();
    }
}
