/*
 * Calls the platform endpoints for time, country, credits and updates, and compares the replies
 * with fixed text. The credits test writes its grants through a store of its own and reads them
 * back with the Credits helper.
 */
namespace Brimdash.Studio.Tests.Platform;

public sealed class PlatformTests : TestStudio
{
    [Fact]
    public async Task The_time_is_that_of_the_given_clock()
    {
        // 03:46:40 at +02:00 is 01:46:40 UTC, which is 1,000,000,000 Unix seconds; ignoring the
        // offset would give 7200 more.
        SetTime("2001-09-09T03:46:40+02:00");
        var reply = await Signed("/platform/getServerTime", new { format = "unixstamp" });
        Assert.Contains("timestamp=1000000000;;;", reply.Text);
    }

    [Fact]
    public async Task Both_geo_lookups_name_the_country()
    {
        const string geoIp = "/torvanePlatform2/getCountryWithIP.php";
        const string form = "appName=&ipAddress=&timestamp=&hash=";
        const string expected = """{"result":{"countryCode":"NZ"}}""";

        var signed = await Signed("/platform/getCountry", new { appName = App, ipAddress = 1, timestamp = 2 });
        Assert.Equal(expected, signed.Text);
        Assert.Equal(expected, (await PostForm(geoIp, form + new string('a', 32))).Text);
        (await PostForm(geoIp, form)).AssertRefused(400, "hash");
    }

    [Fact]
    public async Task A_credit_is_served_once_and_only_to_its_device()
    {
        // This second store is closed before the first request, so the server must find the grants
        // in the shared folder.
        using (var beside = StudioStore.Open(Options.DataFolder))
        {
            beside.Credits.Grant(App, "me", "diamond", 100);
            beside.Credits.Grant(App, "me", "model", metaData: "92");
            beside.Credits.Grant(App, "you", "noAds");
            beside.Credits.Grant("another app", "me", "optOut");
        }

        // Spliced into SQL, this uid would match every row; it must match none and leave the
        // credits unclaimed.
        Assert.Empty(await Credits("' OR ''='"));
        Assert.Equal(
            [
                """{"appName":"runner","uid":"me","claimed":"0","type":"diamond","amount":100,"metaData":""}""",
                """{"appName":"runner","uid":"me","claimed":"0","type":"model","amount":0,"metaData":"92"}""",
            ],
            await Credits("me"));
        // Serving a credit claims it, so the same request now comes back empty, while the other
        // device's credit is still waiting.
        Assert.Empty(await Credits("me"));
        Assert.Single(await Credits("you"));
    }

    [Fact]
    public async Task The_update_check_names_the_version_of_the_content()
    {
        var reply = await Signed(
            "/platform/getAppUpdates",
            new { appName = "platform.tvAppUpdates", udid = "me", version = "1.0", flight = "live" });

        Assert.Equal(
            "status=ok\ndataType=applications;;;dataValue=key=runner;latestBuild=2.5.0;isOptional=1;showUpdate=1;"
            + "optionalReminderInterval=3;lowestSupportedSystemVersion=21\n",
            reply.Text);
    }

    /// <summary>
    /// Raw text keeps the property order and the difference between "0" and 0, so the comparison
    /// covers both.
    /// </summary>
    private async Task<IEnumerable<string>> Credits(string uid) =>
        (await Signed("/platform/getCredits", new { appName = App, uid }))
        .Result.EnumerateArray().Select(credit => credit.GetRawText());
}
