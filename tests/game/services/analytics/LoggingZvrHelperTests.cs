/*
 * Checks the content and the receivers of the events that LoggingZvrHelper sends. The tests
 * compare whole attribute strings, so the order and spelling of the attributes count as much as
 * their values. Studio events are read with engine.Events, and those of the suite and the
 * attribution service from their journals. Tests of days and sessions move the clock, through a
 * later start or through seconds spent in the sandbox.
 */
namespace Brimdash.Game.Tests.Services.Analytics;

public class LoggingZvrHelperTests
{
    /// <summary>
    /// The attributes that open the first launch and ad events, with the values of a fresh
    /// installation. Adding, renaming or reordering one changes the expected text of both tests.
    /// </summary>
    private const string Basic = "flight: -1, game_count: 0, session_count: 0, user_level: 1, coin_bal: 0";

    [Fact]
    public void The_first_launch_is_sent_once_and_days_are_counted_from_its_moment()
    {
        using var folder = new TempFolder();
        // Days are full periods of 24 hours since the first launch, plus one: 23 hours is still
        // day 1, 24 hours is day 2, and 720 hours is 30 periods and so day 31. Calendar midnights
        // play no part.
        foreach (var (hours, day) in new[] { (0, 1), (23, 1), (24, 2), (24 * 30, 31) })
        {
            var setup = ServicesRig.Online with { DataFolder = folder.Path };
            Sandbox.Run(setup with { Now = setup.Now.AddHours(hours) }, engine =>
            {
                engine.StartPlugins();
                Assert.Equal(hours == 0 ? [Basic] : [], engine.Events("First_Launch"));
                Assert.Equal(day, LoggingZvrHelper.Instance.DayOfPlaying);
            });
        }
    }

    [Fact]
    public void An_older_installation_keeps_its_first_launch_date() => Sandbox.Run(engine =>
    {
        // The stored text puts the month first and parts the time with underscores, so 03-01 is
        // the first of March.
        Preferences.Set("Torvane_Logging_FIRST_LAUNCH_TIME", "03-01-2026 21_05_09");
        Assert.Equal(new DateTime(2026, 3, 1, 21, 5, 9), LoggingZvrHelper.Instance.FirstLaunchDate);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Ad_events_always_reach_the_suite_and_the_studio_only_by_switch(int isOn) =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            engine.StartPlugins();
            ServicesRig.Configure("TelemetryEvents", "LTV_Ad_Video", isOn);
            // Closing after 1 second cancels the video and closing after 6 earns the reward. Each
            // showing sends an Attempt and then its result, which makes four events.
            foreach (var seconds in new[] { 1, 6 })
            {
                AdsManager.Instance.ShowRewardedVideoAd("double gem", null);
                engine.Seconds(seconds);
                engine.Tap("Close");
                engine.Frames();
            }

            string[] events =
            [
                $"{Basic}, error_string: none, source: double gem, network: AdMediation, state: Attempt, value: 0",
                $"{Basic}, error_string: User_Cancelled, source: double gem, network: AdMediation, state: Fail, value: 3.5",
                $"{Basic}, error_string: none, source: double gem, network: AdMediation, state: Attempt, value: 0",
                $"{Basic}, error_string: none, source: double gem, network: AdMediation, state: Success, value: 3.5",
            ];
            Assert.Equal(isOn == 1 ? events : [], engine.Events("LTV_Ad_Video"));
            Assert.Equal(Enumerable.Repeat("event LTV_Ad_Video", 4), engine.Journal("mobile-suite"));
            // Two videos were opened but the count is 1, as the cancelled one is left out.
            Assert.Equal(1, Preferences.GetInt("Torvane_Logging_RV_COUNT"));
        });

    /// <summary>
    /// Category -1 stands for a profile picture and has no rarity, so that attribute is left out
    /// altogether, not sent empty.
    /// </summary>
    [Theory]
    [InlineData(-1, "category: profile_picture")]
    [InlineData(0, "category: ball, rarity: common")]
    [InlineData(3, "category: animals, rarity: epic")]
    public void A_gem_purchase_names_its_category_and_rarity(int category, string names) =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            engine.StartPlugins();
            LoggingZvrHelper.Log_SoftCurrencyPurchase(
                "success", 500, 92, "skin", (CategoryType)category, LoggingZvrHelper.UnlockCondition.Coin);
            Assert.Equal(
                [$"state: success, value: 500, item_id: 92, type: skin, {names}, unlock_condition: coin"],
                engine.Events("Soft_Currency_Purchase"));
        });

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void A_finished_run_is_reported_and_a_round_count_of_games_is_a_milestone(int games, bool isMilestone) =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            // The number of games is stored before the plugins start, and Log_GameComplete reports
            // it unchanged: 20 gives the milestone "game_completed_20", 21 gives none.
            SaveDataHelper.Instance.SetInt("TP", games);
            engine.StartPlugins();
            RandomSeedManager.Instance.SetSeed(77);
            LoggingZvrHelper.Log_GameComplete(time_sec: 15, victory: 1, gemCount: 4, gateCount: 9);

            Assert.EndsWith(
                "coin_bal: 0, level_id: 1, game_mode: Level, time_sec: 15, victory: 1, gem_count: 4, gate_count: 9, "
                + "point_count: 0, revive_count: 0, day_of_playing: 1, ad_ready: ready, seed_id: 77, quest_ID: -1",
                Assert.Single(engine.Events("Game_Complete")));
            // The two services get the milestone under different names, so a change to one name
            // leaves the other as it is.
            Assert.Equal(isMilestone, engine.Journal("mobile-suite").Contains($"event game_completed_{games}"));
            Assert.Equal(isMilestone, engine.Journal("attribution").Contains($"event {games} game complete"));
        });

    [Fact]
    public void Each_stay_in_the_foreground_is_a_session_of_its_own_length() =>
        Sandbox.Run(ServicesRig.Online, engine =>
        {
            engine.StartPlugins();
            new SceneObject("Plugins").Add<Plugins>();
            engine.Seconds(7.5);
            // The minute under cover belongs to no session. It ends the first stay and, once the
            // cover is disposed, the second begins with session_count 1.
            using (App.Cover()) engine.Seconds(60);
            engine.Seconds(3.5);
            engine.Quit();

            // Lengths are cut to whole seconds, 7.5 to 7 and 3.5 to 3; rounding to the nearest
            // would give 8 and 4.
            Assert.Collection(
                engine.Events("App_Exit"),
                pause => Assert.Matches("session_count: 0, .*type: Multitask, time_sec: 7$", pause),
                quit => Assert.Matches("session_count: 1, .*type: Quit, time_sec: 3$", quit));
        });
}
