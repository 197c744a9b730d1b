/*
 * Calls the framework's online services together against a scripted server that fails, stays
 * silent or talks nonsense, and compares what their callbacks heard. CallEverything boots the
 * game, makes the requests, runs past the time limit and checks that local state is intact, while
 * each test picks the server's behaviour first and judges the returned list. The last test makes
 * the opposite check: an answer that comes late, but within the limit, still takes effect.
 */
namespace Brimdash.Framework.Tests;

/// <summary>Every service at once, against a server that is no use.</summary>
public class BadServerTests
{
    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("not HTTP")]
    [InlineData("refusing")]
    public void FailedRequestsReachTheirCallersAsFailures(string trouble)
    {
        using var game = new Installation();
        game.Start(engine =>
        {
            // Both "down" and "refusing" reach the default arm, but "down" never gets this answer
            // because its requests are sent to another origin below.
            using var server = new ScriptedServer(_ => trouble switch
            {
                "silent" => Answer.Never,
                "not HTTP" => new Answer("\u0001\u0002 hello", Status: 0),
                _ => Answer.Failure,
            });
            if (trouble == "down") Network.Origin = Task.FromResult<Uri?>(new Uri("http://127.0.0.1:1"));
            // With zero patience the frames run on without waiting for the silent server, so
            // simulated time can reach the limit.
            if (trouble == "silent") engine.Host.Patience = TimeSpan.Zero;

            var heard = CallEverything(engine);

            // Time and country are missing because their callbacks stay uncalled on a failed
            // request. The update check tells a timeout from other failures, hence the one entry
            // that varies.
            string[] expected =
            [
                "credit ''", "flight False", "scores 0, failed", trouble == "silent" ? "update timeout" : "update failed",
            ];
            // Callbacks may arrive in any order, so the heard lines are sorted and the expected
            // ones are written in sorted order.
            Assert.Equal(expected, heard.Order());
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("[1,2")]
    [InlineData("""{"result":null}""")]
    [InlineData("""{"result":[7,{"uid":null}]}""")]
    [InlineData("""{"result":{"flight":"x","countryCode":null,"summaryData":[]}}""")]
    [InlineData("""{"result":{"flight":3,"summaryData":{}}}""")]
    [InlineData("""{"result":{"flight":3,"summaryData":[{"dataType":"Tuning","dataValue":"pk_key=speed;value;"}]}}""")]
    [InlineData("timestamp=999999999999999;;;score=x\ndataType=applications;;;dataValue=key=brimdash;oops")]
    public void RubbishIsNeverTakenForAnAnswer(string reply)
    {
        using var game = new Installation();
        game.Start(engine =>
        {
            using var server = new ScriptedServer(_ => reply);
            var heard = CallEverything(engine);
            // Here a response did arrive, so the outcome differs from a failed request: the
            // country is empty, credits finish with none given, the scores are an empty list
            // without an error, and neither the flight event nor an update callback is heard.
            Assert.Equal(["country ''", "credits done", "scores 0", "time"], heard.Order());
        });
    }

    [Fact]
    public void ASlowAnswerIsTakenWhenItComesInTime()
    {
        using var game = new Installation();
        game.Start(engine =>
        {
            // Declared before the server, so it is disposed after it and outlives the script that
            // waits on it.
            using var answer = new ManualResetEventSlim();
            using var server = new ScriptedServer(call =>
            {
                answer.Wait();
                return call.Path switch
                {
                    "/flight/getFlight" => """
                        {"result":{"flight":5,"summaryData":[
                          {"dataType":"Tuning","dataValue":"pk_key=speed;value=20;"}]}}
                        """,
                    "/platform/getServerTime" => "status=ok;;;timestamp=100;;;",
                    _ => """{"result":{"countryCode":"FI"}}""",
                };
            });
            engine.Host.Patience = TimeSpan.Zero;
            var heard = new List<string>();
            Installation.Boot(engine);
            ServerTimeHelper.Instance.GetServerTime(() => heard.Add("time"));
            GeoHelper.Instance.GetCountryCode(code => heard.Add(code));

            // The frames go on meanwhile, up to a second before the requests would time out.
            engine.Seconds(29);
            // Nothing has been heard yet, and the speed is still the built-in 9.
            Assert.Equal((0, 9), (heard.Count, Installation.Speed));

            answer.Set();
            // The answers are free to come now, so the usual patience is restored to let the next
            // two frames receive them.
            engine.Host.Patience = HeadlessHost.UsualPatience;
            engine.Frames(2);
            // Left unsorted on purpose: the callbacks must come in the order of the requests.
            Assert.Equal(["time", "FI"], heard);
            Assert.Equal((20, 100), (Installation.Speed, ServerTimeHelper.Instance.ServerTimestamp));
        });
    }

    /// <summary>Gives what the callers heard, having checked that the game is none the worse.</summary>
    private static List<string> CallEverything(TestEngine engine)
    {
        var heard = new List<string>();
        // Registered before the boot, which starts the flight download, so that its event cannot
        // be missed.
        EventCenter.RegisterEvent<OnFlightDownloadedEvent>(download => heard.Add($"flight {download.isSuccess}"));
        Installation.Boot(engine);
        // Booting ends on frame 2 however the server behaves.
        Assert.Equal(2, Time.Frame);

        ServerTimeHelper.Instance.GetServerTime(() => heard.Add("time"));
        GeoHelper.Instance.GetCountryCode(code => heard.Add($"country '{code}'"));
        RedeemCreditHelper.Instance.GetRedeemCredit(
            (type, _, _) => heard.Add($"credit '{type}'"), () => heard.Add("credits done"));
        LeaderboardHelper.Instance.UploadScore("Ada", 5, LeaderboardSortOrder.Descending, null, 1);
        LeaderboardHelper.Instance.DownloadAllTimeScores(
            (list, error) => heard.Add($"scores {list.dataList.Count}{(error is null ? "" : ", failed")}"), 1);
        AppUpdateHelper.Instance.CheckAppUpdateWithCustomPopup(
            null, null, () => heard.Add("update"), () => heard.Add("update failed"), () => heard.Add("update timeout"));
        // This call has no callback, so the test can show just that it does no harm.
        TvErrorLoggerHelper.Instance.Log("oops", "");
        // 31 seconds goes beyond the time limit, so requests to a silent server have failed by the
        // checks below.
        engine.Seconds(31);

        Assert.Equal(9, Installation.Speed);
        // The score of 5 counts locally even though its upload got no usable answer.
        Assert.Equal(5, LeaderboardHelper.Instance.LocalAllTimeHighScore);
        Assert.False(ServerTimeHelper.Instance.IsServerTimeSynced);
        Assert.False(Preferences.Has("Torvane_Geo_CACHED_COUNTRY_CODE"));
        Assert.False(Directory.Exists(Paths.FlightCacheDirectory));
        return heard;
    }
}
