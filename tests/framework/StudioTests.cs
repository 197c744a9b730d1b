/*
 * Runs the framework end to end against a studio server started for each test, and checks both
 * what the game receives and what the server stores. A test prepares an Installation, starts the
 * studio, then opens a sandbox whose setup points at the studio's origin. Sandboxes made from the
 * same installation share its saved files, which is how a second start finds what the first one
 * left. Server data is planted or read directly through studio.Store, while the game's side goes
 * through the helpers and needs frames to run before results are checked.
 */
using Brimdash.Studio.Leaderboards;
using Brimdash.Studio.Reports;

namespace Brimdash.Framework.Tests;

/// <summary>The framework against the studio's real server, with the shipped keys and addresses.</summary>
public class StudioTests
{
    [Fact]
    public async Task ASecondStartHasTheDownloadedConfigurationAndTheSavedValues()
    {
        using var game = new Installation();
        await using var studio = await game.StartStudio();
        // Both online runs use this setup, so the second finds the cache and saved values of the
        // first.
        var online = game.Setup with { Server = studio.Origin };
        game.WriteTable("Tuning", "pk_key=speed;value=12;");

        Sandbox.Run(online, engine =>
        {
            Installation.Boot(engine);
            Assert.Equal((12, 1), (Installation.Speed, GlobalContext.Flight.FlightNumber));
            // Read twice because reading the flag must not use it up within the same run.
            Assert.True(GlobalContext.IsFirstLaunch && GlobalContext.IsFirstLaunch);
            SaveDataHelper.Instance.SetInt("level", 7);
            Assert.Empty(engine.Errors);
        });

        Sandbox.Run(online, engine =>
        {
            // Listening has to start before the boot, which is when the download event is posted.
            var downloads = Heard.Events<OnFlightDownloadedEvent>();
            Installation.Boot(engine);
            // A skipped download counts as a success, and the reason travels in the error field.
            Assert.Equal((true, "Flight skip download"), (downloads.Single().isSuccess, downloads[0].error));
            Assert.False(GlobalContext.IsFirstLaunch);
        });

        // Offline, with a built-in copy that now differs from the cache.
        game.WriteTable("Tuning", "pk_key=speed;value=9;");
        game.Start(engine =>
        {
            Installation.Boot(engine);
            // The built-in table now says 9, so a speed of 12 proves that the cached download took
            // precedence.
            Assert.Equal((12, 1), (Installation.Speed, GlobalContext.Flight.FlightNumberForLogging));
            Assert.Equal(7, SaveDataHelper.Instance.GetInt("level"));
        });
    }

    [Fact]
    public async Task TimeCountryAndCreditsComeFromTheServer()
    {
        using var game = new Installation();
        await using var studio = await game.StartStudio();

        Sandbox.Run(game.Setup with { Server = studio.Origin }, engine =>
        {
            var heard = new List<string>();
            studio.Store.Credits.Grant("brimdash", ApplicationInfo.Udid, "diamond", 500, "sorry");
            // This grant to another device must not show up among the credits heard below.
            studio.Store.Credits.Grant("brimdash", "someone-else", "diamond", 9);

            ServerTimeHelper.Instance.GetServerTime(null);
            GeoHelper.Instance.GetCountryCode(heard.Add);
            // Credits are handed out once: the second fetch finds nothing, so "diamond 500 sorry"
            // is heard a single time.
            for (var fetch = 0; fetch < 2; fetch++)
            {
                RedeemCreditHelper.Instance.GetRedeemCredit((type, amount, note) => heard.Add($"{type} {amount} {note}"));
                engine.Frames();
            }

            // The studio's clock stands at this moment, whatever the real date is.
            Assert.Equal(new DateTime(2031, 5, 6, 7, 8, 9), ServerTimeHelper.Instance.ServerDateTime);
            Assert.Equal(["NZ", "diamond 500 sorry"], heard);
            Assert.Empty(engine.Errors);
        });
    }

    [Fact]
    public async Task AnUploadedScoreIsOnAllThreeBoards()
    {
        using var game = new Installation();
        await using var studio = await game.StartStudio();
        // The rival's score falls on the same day as the studio's clock, a few hours earlier, so
        // it belongs on the daily and weekly boards as well as the all-time one.
        studio.Store.Scores.Submit(
            new Board("brimdash", 4), [new Score("rival", "Bo", 900)], new(2031, 5, 6, 1, 0, 0, TimeSpan.Zero));

        Sandbox.Run(game.Setup with { Server = studio.Origin }, engine =>
        {
            var boards = LeaderboardHelper.Instance;
            // The name holds a non-ASCII letter, "=", "&" and spaces, so it comes back intact only
            // if it is encoded properly on the way.
            boards.UploadScore("Zoë=1 & co", 512, LeaderboardSortOrder.Descending, new() { ["picid"] = "65" }, 4);
            // Lets the upload go through before the boards are requested.
            engine.Frames();

            var results = new List<LeaderboardRequestResult>();
            var lists = new SceneObject("Boards").Add(new SimpleLeaderboardBehaviour { IsAscending = true });
            lists.ScoresDownloaded += results.Add;
            lists.DownloadAllTimeScores(4);
            lists.DownloadDailyScores(4);
            lists.DownloadWeeklyScores(4);
            // Waits for all three replies, whichever board answers first.
            engine.Until(() => results.Count == 3);

            Assert.All(results, result =>
            {
                // The lists ask for ascending order, so 512 comes before 900 although the upload
                // named a descending one.
                Assert.Equal([("Zoë=1 & co", 512L), ("Bo", 900L)], result.Scores.Select(row => (row.name, row.score)));
                Assert.Equal("65", result.Scores[0].metaData!["picid"]);
            });
        });
    }

    [Fact]
    public async Task CrashesErrorsAndSessionLogsReachTheServer()
    {
        using var game = new Installation();
        await using var studio = await game.StartStudio();

        Sandbox.Run(game.Setup with { Server = studio.Origin }, engine =>
        {
            // Saved before the boot so that the framework finds it as a log left by an earlier
            // session.
            FileHelper.SaveFile(Paths.DocumentsDirectory, "tvSessionLog_0", """{"log":"a session"}""", encrypt: true);
            Installation.Boot(engine);
            Bridge.Tell(GlobalContext.ReceiverName, "OnSendCrashLog", "boom");
            TvErrorLoggerHelper.Instance.Log("oops", "while running");
            engine.Frames(3);
            Assert.Empty(engine.Errors);
        });

        // The three reports may arrive in any order, so they are sorted by kind before the
        // comparison. The crash text shows the build version put in front of the message.
        Assert.Equal(
            [
                (ReportKind.Crash, "buildVersion=2.5.0; description=boom"),
                (ReportKind.Error, "oops"),
                (ReportKind.Log, "a session"),
            ],
            studio.Store.Reports.All().Select(report => (report.Kind, report.Text)).Order());
    }

    [Theory]
    [InlineData("2.5.0", 0)]
    [InlineData("2.6.0", 1)]
    public async Task TheUpdateCheckPromptsOnlyForANewerBuild(string latestBuild, int prompts)
    {
        using var game = new Installation();
        await using var studio = await game.StartStudio(latestBuild);

        Sandbox.Run(game.Setup with { Server = studio.Origin }, engine =>
        {
            var alerts = Alerts.Install();
            // Each callback may be null, in which case the check still raises its own prompt. The
            // running build is 2.5.0, so an equal version gives no prompt and 2.6.0 gives one.
            AppUpdateHelper.Instance.CheckAppUpdateWithCustomPopup(null, null, null, null, null);
            engine.Frames();
            Assert.Equal(prompts, alerts.Count);
            Assert.Empty(engine.Errors);
        });
    }
}
