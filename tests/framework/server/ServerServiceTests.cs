/*
 * Tests three helpers that ask the server something and hand the answer to a callback.
 * ScriptedServer answers from a function that can be swapped during a test, and replies arrive as
 * frames or seconds go by. The tests cover what lies between question and answer: callers who wait
 * through a failure, an answer kept for later callers, and a list in which some entries are bad.
 */
namespace Brimdash.Framework.Tests.Server;

public class ServerServiceTests
{
    [Fact]
    public void ServerTimeRunsOnFromTheFirstGoodReply()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        Sandbox.Run(new TestSetup { Zone = zone }, engine =>
        {
            using var server = new ScriptedServer(_ => Answer.Failure);
            var time = ServerTimeHelper.Instance;
            var calls = "";
            time.GetServerTime(() => calls += "a");
            engine.Seconds(5);
            // The failure doesn't call back, but the caller isn't forgotten: "a" is called first
            // once a good reply comes.
            Assert.Equal("", calls);

            server.Script = _ => "status=ok;;;timestamp=100;;;";
            time.GetServerTime(() => calls += "b");
            time.GetServerTime(() => calls += "c");
            engine.Seconds(2.6);

            // The clock runs on from 100, and 2.6 seconds count as 2 whole ones. In the zone two
            // hours ahead, 102 seconds after the epoch is 02:01:42.
            Assert.Equal(("abc", 102), (calls, time.ServerTimestamp));
            Assert.Equal(new DateTime(1970, 1, 1, 2, 1, 42), time.LocalDateTime);
        });
    }

    [Fact]
    public void TheCountryIsAskedForOnce() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => """{"result":{"countryCode":"FI"}}""");
        var codes = new List<string>();
        GeoHelper.Instance.GetCountryCode(codes.Add);
        engine.Frames();
        GeoHelper.Instance.GetCountryCode(codes.Add);

        // The second caller is answered at once from the kept code, as no frame has run since it
        // asked.
        Assert.Equal(["FI", "FI"], codes);
        // Gives a second request, if there were one, time to reach the server before the calls are
        // counted.
        engine.Frames();
        Assert.Single(server.CallsTo("/platform/getCountry"));
    });

    [Fact]
    public void ABadCreditCostsOnlyItself() => Sandbox.Run(engine =>
    {
        // Most entries repeat the uid of the request, without which they would not count as this
        // player's. Only the first and the last should get through; the amount may be a number or
        // a number in quotes.
        using var server = new ScriptedServer(call => $$"""
            {"result":[
              {{Credit(call["uid"], "OptOut")}},
              7,
              {"appName":"other","uid":"x"},
              {{Credit(call["uid"], "diamond", amount: "\"many\"")}},
              {{Credit(call["uid"], "explosive")}},
              {{Credit(call["uid"], "skin", claimed: 1)}},
              {{Credit("someone-else", "skin")}},
              {{Credit(call["uid"], "diamond", amount: "\"50\"")}}
            ]}
            """);
        var alerts = Alerts.Install();
        var heard = new List<string>();

        RedeemCreditHelper.Instance.GetRedeemCredit(
            (type, amount, _) => heard.Add(type == "explosive" ? throw new FormatException() : $"{type} {amount}"),
            () => heard.Add("done"));
        engine.Frames();

        Assert.Equal(["OptOut 1", "diamond 50", "done"], heard);
        // Six entries are refused but only four log an error; the rest are passed over silently.
        Assert.Equal(4, engine.Errors.Count(error => error.StartsWith("RedeemCredit> Parse redeem credit failed")));
        // The opt-out is also carried out by the framework itself, besides being passed to the
        // callback.
        Assert.True(PrivacyHelper.Instance.IsOptOut);
        Assert.Equal("You are now opted out!", alerts.Single().Message);
    });

    private static string Credit(string uid, string type, string amount = "1", int claimed = 0) => $$"""
        {"appName":"brimdash","uid":"{{uid}}","claimed":{{claimed}},"type":"{{type}}","amount":{{amount}},"metaData":""}
        """;
}
