/*
 * Checks which popups meet the player on the way to the menu, and that they leave the game alone
 * when raised later. The first test launches twice over one data folder, so the second launch
 * finds the version and counters left by the first. The second test raises the popups by hand, in
 * a run and over the results, and looks at what remains once they are closed.
 */
using Brimdash.Game.Tests.Services;
using static Brimdash.Game.Tests.UI.FlowRig;

namespace Brimdash.Game.Tests.UI.Root;

public class StartupChainTests
{
    // The rhythm counts the games played, but after the news it counts the run ends of the rate-me prompt.
    [Theory]
    [InlineData("2.5.0", 10, 7, 5, true)]
    [InlineData("2.5.0", 7, 10, 5, false)]
    [InlineData("2.4.0", 10, 7, 5, false)]
    [InlineData("2.4.0", 7, 10, 5, true)]
    [InlineData("2.5.0", 10, 10, 0, false)]
    [InlineData("2.4.0", 10, 10, -5, false)]
    public void The_notifications_offer_keeps_its_rhythm(string lastVersion, int games, int runEnds, int interval, bool isOffered)
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        Sandbox.Run(setup with { Version = lastVersion }, engine =>
        {
            engine.StartGame();
            UIManager.instance.OnGameReSet(false);
            engine.AwaitReload();
            Assert.True(Shows("Play"), "Nothing is offered during the first launch.");
            // In the first four rows one counter is 10 and the other 7, so with an interval of 5
            // the outcome tells which was read. In the last two both are 10, and an interval of 0
            // or below offers nothing.
            SaveDataHelper.Instance.SetInt("TP", games);
            Preferences.Set("GameCounterKey", runEnds);
        });

        Sandbox.Run(setup, engine =>
        {
            engine.StartGame(() => ServicesRig.Configure("GameConfig", "NotificationInterval", interval));
            var isUpdated = lastVersion != ApplicationInfo.Version;
            if (isUpdated) engine.Tap("Ok");
            engine.Seconds(0.5);

            Assert.Equal((isOffered, !isOffered), (Shows("Later"), Shows("Play")));
            Assert.Equal(isUpdated ? 1 : 0, Preferences.GetInt("VersionUpdateKey"));
        });
    }

    /// <summary>The debug menu can bring up the chain's popups at any time.</summary>
    [Fact]
    public void The_chains_popups_leave_a_run_and_its_results_on_screen() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        engine.RunLevel();
        Finger.ReportRelease(Screen.Size / 2);
        engine.Frames();
        UIManager.instance.ShowNotificationPopup();
        engine.Frames();
        engine.Tap("Later");
        engine.Seconds(0.5);
        // Closing the popup must not lead on to the menu as it does at startup.
        Assert.Equal((GameState.Game, false), (State, Shows("Play")));

        GameManager.Instance.CurrentGameState = GameState.GameComplete;
        engine.Seconds(0.5);
        UIManager.instance.ShowWhatsNew();
        engine.Frames();
        engine.Tap("Ok");
        engine.Seconds(0.5);
        Assert.Equal((true, false), (Shows("Next"), Shows("Play")));
    });
}
