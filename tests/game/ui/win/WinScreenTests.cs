/*
 * Checks what a won level pays, when the reward is saved and shown, how it is doubled, and that a
 * run ends once. The tests bring the game to its results, press the win screen's buttons through
 * its controller, and compare the gems in memory, the save on disk and the texts on screen.
 */
using Brimdash.Game.Tests.Services;
using Brimdash.Game.UI.Win;
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.UI.Win;

public class WinScreenTests
{
    private static LevelCompleteControllerRemade WinScreen => UIManager.instance.Object.GetBelow<LevelCompleteControllerRemade>()!;

    [Theory]
    [InlineData(2, 50)]
    [InlineData(3, 1000)]
    [InlineData(4, 50)]
    public void A_level_pays_its_reward_and_the_third_pays_for_the_first_skin(int level, int reward) => Sandbox.Run(engine =>
    {
        engine.StartGame(() => SaveDataHelper.Instance.SetInt("CL", level));
        engine.Win();

        Assert.Equal(reward, Gems);
        Assert.Contains($"  {level}", CanvasQuery.Texts());
        Assert.Contains($"{reward}", CanvasQuery.Texts());
    });

    /// <summary>The level is saved as it is won, and the results wait for the commercial break.</summary>
    [Fact]
    public void The_reward_is_saved_with_the_level_before_the_ad_break() => Sandbox.Run(ServicesRig.Online, engine =>
    {
        engine.StartGame(() => SaveDataHelper.Instance.SetInt("CL", 3));
        engine.Seconds(20);
        // Without an ad due the results would not have to wait, and the checks before the break
        // would prove nothing.
        Assert.True(AdsManager.Instance.IsInterstitialDue);
        engine.RunLevel();
        GameManager.Instance.CurrentGameState = GameState.GameComplete;
        engine.Frames(2);

        // Two frames after the win the disk already holds the next level, 4, and the 1000 gems,
        // while the screen does not show them yet.
        var onDisk = OnDisk;
        Assert.Equal((4, 1000), (onDisk.GetInt("CL"), onDisk.GetInt("CA")));
        Assert.DoesNotContain("1000", CanvasQuery.Texts());

        engine.Seconds(2);
        if (Shows("Close")) engine.Tap("Close");
        engine.Seconds(1);
        Assert.Equal(1000, Gems);
        Assert.Contains("1000", CanvasQuery.Texts());
    });

    [Fact]
    public void The_reward_doubles_once_and_flies_into_the_total() => Sandbox.Run(ServicesRig.Online, engine =>
    {
        engine.StartGame();
        engine.Win();
        // The first press takes the reward of 50 to 100, saved before the video is closed. The
        // second must add nothing, or the total would be 150.
        for (var press = 0; press < 2; press++)
        {
            WinScreen.OnDoubleDiamondButtonClick();
            engine.Seconds(6);
            Assert.Equal(100, OnDisk.GetInt("CA"));
            if (Shows("Close")) engine.Tap("Close");
            engine.Seconds(2);
        }

        Assert.Equal(100, Gems);
        Assert.False(Shows("Double"));
        // Until Next is tapped the reward alone reads 100. Once the gems have flown over, the
        // total reads 100 too, which makes two.
        Assert.Single(CanvasQuery.Texts(), "100");

        engine.Tap("Next");
        engine.Seconds(1.4);
        Assert.Equal(2, CanvasQuery.Texts().Count(text => text == "100"));
    });

    [Fact]
    public void A_run_ends_once_however_often_it_is_asked_to() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        engine.Win();
        // The forced rating prompt holds the run's end open, so the state stays GameComplete until
        // Close is tapped. Three requests to restart fall into that time, and a repeat would show
        // as a second prompt or a counter above 1.
        RateMeManager.Instance.ForceShow = true;

        WinScreen.OnRestartGameButtonClick();
        engine.Seconds(0.2);
        WinScreen.OnRestartGameButtonClick();
        engine.Seconds(3);
        UIManager.instance.Restart(false);
        engine.Seconds(1);

        Assert.Equal(GameState.GameComplete, State);
        Assert.Single(CanvasQuery.Find("Yes"));
        engine.Tap("Close");
        engine.Until(() => State == GameState.Menu, seconds: 1);
        Assert.Equal((1, 1), (Preferences.GetInt("Rate_Me_Attempt"), Preferences.GetInt("GameCounterKey")));
    });
}
