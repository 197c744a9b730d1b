namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>A server that is down, slow or talks rubbish never blocks a frame or a run.</summary>
public class BadServerTests
{
    private static readonly Dictionary<string, Func<Call, Answer>> Troubles = new()
    {
        ["silent"] = _ => Answer.Never,
        ["failing"] = _ => Answer.Failure,
        ["no HTTP"] = _ => new Answer("\0\u00ff\u0001 hello?", Status: 0),
        ["empty"] = _ => "",
        ["a web page"] = _ => "<html><body>Sign in to the {0} hotel's network</body></html>",
        ["cut short"] = _ => Tables.Reply(cell => cell.Value)[..5000],
        ["wrong shapes"] = _ => """{"result":[null,7,{"flight":[]}],"birth_date":"soon","status":{}}""",
        ["nested without end"] = _ => new string('[', 100_000),
        ["no tables"] = _ => """{"result":{"flight":3,"summaryData":[]}}""",
        ["all zero"] = call => InGoodForm(call, "0"),
        ["all negative"] = call => InGoodForm(call, "-2147483648"),
        ["all huge"] = call => InGoodForm(call, "2147483647"),
        ["the end of the calendar"] = call => InGoodForm(call, "253402300799"),
    };

    public static TheoryData<string> TroubleNames => [.. Troubles.Keys, "down"];

    [Theory]
    [MemberData(nameof(TroubleNames))]
    public void A_level_is_won_and_the_leaderboard_can_be_left(string trouble)
    {
        using var me = new Installation().Having(level: 2, gems: 100);
        using var server = new ScriptedServer(Troubles.GetValueOrDefault(trouble, _ => Answer.Never));

        // Down is a port that nothing listens on and no server is given: one freed here would soon go to another
        // test's server, which would then take this game's traffic for its own.
        var origin = trouble == "down" ? new Uri("http://127.0.0.1:9") : server.Origin;
        using var game = me.Start("--server", $"{origin}");

        // Time-outs run on the game's clock, so a frame that waited for this server would wait for ever.
        if (trouble == "silent") Assert.Contains("Play", game.Do("hold off", "wait 1").Buttons);
        game.Do("menu", "tap Leaderboard", "wait 1");
        var menu = game.WinLevel();
        Assert.Equal(3, menu.Level);
        Assert.True(menu.Gems >= 100, $"{menu.Gems} gems are left.");

        game.Do($"random {Soak.Seed} {Soak.Size(30, 1000)}");
        game.ProvePlayable();
    }

    [Theory]
    [InlineData("tap Play", "run well 4")]
    [InlineData("tap Play", "run well", "wait 1")]
    [InlineData("tap Store", "wait 1")]
    [InlineData("tap Leaderboard", "wait 1", "back", "tap Play", "run well 2")]
    public void Answers_that_come_late_disturb_nothing_that_has_begun(params string[] begun)
    {
        using var me = new Installation().Having(level: 2);
        using var answer = new ManualResetEventSlim();
        using var server = new ScriptedServer(call =>
        {
            answer.Wait();
            return InGoodForm(call, "1770714000");
        });
        using var game = me.Start("--server", $"{server.Origin}");
        var before = game.Do(["hold off", "menu", .. begun]);

        answer.Set();
        var after = game.Do("hold on", "wait 0.1");
        Assert.Equal((before.State, before.Level), (after.State, after.Level));
        Assert.DoesNotContain(after.Errors, error => error.StartsWith("Flight"));
        if (after.State == "Game") Assert.Equal("GameComplete", game.Do("run well").State);
        game.ProvePlayable();
    }

    /// <summary>Replies as the studio would word them, with one number wherever a number goes.</summary>
    private static Answer InGoodForm(Call call, string number) => call.Path switch
    {
        Tables.Address => Tables.Reply(cell => cell.Value),
        "/platform/getServerTime" => $"status=ok;;;timestamp={number};;;",
        "/platform/getCredits" => $$"""
            {"result":[{"appName":"{{call["appName"]}}","uid":"{{call["uid"]}}","claimed":"0",
            "type":"diamond","amount":{{number}},"metaData":"{{number}}"}]}
            """,
        "/leaderboard/allTime" or "/leaderboard/daily" or "/leaderboard/weekly" => $$"""
            status=ok
            stageNum={{number}};;;name=<b>{0};;;score={{number}};;;scoreDate={{number}};;;tag={"picid":"{{number}}","udid":[]}
            stageNum=1;;;name=;;;score={{number}};;;tag=[
            """,
        _ => $$"""{"result":{"countryCode":{{number}}},"birth_date":{{number}},"accepted":{{number}}}""",
    };
}
