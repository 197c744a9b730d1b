/*
 * Tests the download of the game's tables: their order, the hash that lets a client skip an
 * unchanged download, and the yearly dates of special events. The tests write table files while
 * the server runs, set the clock and call Download, which signs the request. A reply is either the
 * full set of rows with a hash, or the short Skip text.
 */
namespace Brimdash.Studio.Tests.Configuration;

public sealed class FlightTests : TestStudio
{
    private const string Skip = """{"status":"skip"}""";

    [Fact]
    public async Task The_reply_holds_every_row_of_every_table_in_order()
    {
        // Items is written first but served after GameConfig, while its rows keep their file
        // order, 2 before 1.
        WriteContent("Tables/Items.json", """["pk_id=2;name=é;", "pk_id=1;name=a;"]""");
        WriteContent("Tables/GameConfig.json", """["pk_key=speed;value=1.5;"]""");

        var result = (await Download(flight: "7")).Result;

        Assert.Equal(7, result.GetProperty("flight").GetInt32());
        Assert.Equal(
            [
                "GameConfig pk_key=speed;value=1.5;",
                "Items pk_id=2;name=é;",
                "Items pk_id=1;name=a;",
            ],
            result.GetProperty("summaryData").EnumerateArray()
                .Select(row => $"{row.GetProperty("dataType")} {row.GetProperty("dataValue")}"));
    }

    [Fact]
    public async Task The_download_is_skipped_until_the_tables_the_dates_or_the_app_change()
    {
        WriteEvent("2020-06-01-00", "2020-07-01-00");
        SetTime("2030-01-01T00:00Z");
        var hash = (await Download()).Result.GetProperty("lastUpdateHash").GetString()!;

        // The hash has to come out the same in a new server, or each restart would make clients
        // download again.
        await Restart();
        // In January and in mid-June the event is served with the same 2030 dates, so the hash
        // still fits.
        SetTime("2030-06-15T00:00Z");
        Assert.Equal(Skip, (await Download(hash)).Text);
        Assert.NotEqual(Skip, (await Download(hash, version: "2.6.0")).Text);

        // The event ended on 1 July, so its row now carries 2031 dates and the hash no longer
        // fits.
        SetTime("2030-07-02T00:00Z");
        Assert.NotEqual(Skip, (await Download(hash)).Text);

        // Going back to the first date leaves the new table as the only difference.
        SetTime("2030-01-01T00:00Z");
        WriteContent("Tables/Items.json", """["pk_id=1;"]""");
        Assert.NotEqual(Skip, (await Download(hash)).Text);
    }

    /// <summary>
    /// An event keeps its year until its end has passed: at 10:00 on the last day it is still
    /// current, at 10:01 it moves on a year. One that spans New Year ends in the year after its
    /// start. 29 February becomes the 28th in 2027 but stays in 2028. A start without an hour
    /// leaves the row as written.
    /// </summary>
    [Theory]
    [InlineData("2021-12-20-10", "2022-01-05-10", "2030-12-25T00:00Z", "2030-12-20-10", "2031-01-05-10")]
    [InlineData("2021-12-20-10", "2022-01-05-10", "2031-01-05T10:00Z", "2030-12-20-10", "2031-01-05-10")]
    [InlineData("2021-12-20-10", "2022-01-05-10", "2031-01-05T10:01Z", "2031-12-20-10", "2032-01-05-10")]
    [InlineData("2040-6-1-0", "2040-7-1-0", "2030-03-01T00:00Z", "2030-06-01-00", "2030-07-01-00")]
    [InlineData("2024-02-01-00", "2024-02-29-23", "2027-03-01T00:00Z", "2028-02-01-00", "2028-02-29-23")]
    [InlineData("2024-02-01-00", "2024-02-29-23", "2027-01-01T00:00Z", "2027-02-01-00", "2027-02-28-23")]
    [InlineData("2021-12-24", "2022-01-05-10", "2030-01-01T00:00Z", "2021-12-24", "2022-01-05-10")]
    public async Task A_special_event_comes_round_every_year(
        string start, string end, string now, string servedStart, string servedEnd)
    {
        WriteEvent(start, end);
        SetTime(now);

        var row = (await Download()).Result.GetProperty("summaryData")[0].GetProperty("dataValue");

        Assert.Equal(EventRow(servedStart, servedEnd), row.GetString());
    }

    [Fact]
    public async Task A_broken_table_fails_the_download_and_is_named()
    {
        // The server is already running, so the broken file shows up as a failed request, not a
        // failed start.
        WriteContent("Tables/Items.json", "[");
        (await Download()).AssertRefused(500, "Items.json");
    }

    /// <summary>
    /// Used for both the written and the expected row, so the fields around the dates must come
    /// back unchanged.
    /// </summary>
    private static string EventRow(string start, string end) => $"pk_id=0;startTime={start};name=x;endTime={end};";

    private void WriteEvent(string start, string end) =>
        WriteContent("Tables/SpecialEvent.json", $"""["{EventRow(start, end)}"]""");

    private Task<Answer> Download(string lastUpdateHash = "", string version = "2.5.0", string flight = "live") =>
        Signed("/flight/getFlight", new { appName = App, version, udid = "me", flight, lastUpdateHash });
}
