/*
 * Posts signed requests to the leaderboard endpoints and checks the text that comes back. Upload
 * sends one score, Download fetches one list as the raw reply, and Rows and List cut that reply
 * down to fields or to "name score" pairs. SetTime moves the server's clock, which dates a score
 * and decides its day and week, so it must come before the request that depends on it.
 */
using System.Text.Json;
using Brimdash.Studio.Leaderboards;

namespace Brimdash.Studio.Tests.Leaderboards;

public sealed class LeaderboardTests : TestStudio
{
    private const int Stage = 202206;

    [Fact]
    public async Task A_device_has_one_row_with_its_best_score_and_its_latest_profile()
    {
        Assert.Equal("status=ok\n", (await Download("allTime")).Text);

        SetTime("2030-06-01T12:00Z");
        await Upload("ada", 512);
        SetTime("2030-06-02T12:00Z");
        // A worse score, a day later: the row keeps 512 and its date of 1 June but takes the new
        // name and tag.
        await Upload("ada", 100, name: "Ada L", tag: """{"picid":"65"}""");

        Assert.Equal(
            "status=ok\nstageNum=202206;;;name=Ada L;;;score=512;;;scoreDate=2030-06-01;;;tag={\"picid\":\"65\"}\n",
            (await Download("allTime")).Text);
        Assert.Equal("status=ok\n", (await Download("allTime", stageNum: 0)).Text);
        Assert.Equal("status=ok\n", (await Download("allTime", isSandbox: 1)).Text);
    }

    [Fact]
    public async Task The_daily_and_weekly_lists_start_afresh()
    {
        SetTime("2030-06-01T12:00Z");
        await Upload("ada", 900);
        await Upload("bo", 500);

        var sunday = SetTime("2030-06-02T23:59Z");
        Assert.Equal(DayOfWeek.Sunday, sunday.DayOfWeek);
        await Upload("ada", 100);
        Assert.Equal(["ada 100"], await List("daily"));
        Assert.Equal(["ada 900", "bo 500"], await List("weekly"));

        // One minute on it is Monday in UTC, so the day and the week both turn over.
        SetTime("2030-06-03T00:00Z");
        Assert.Empty(await List("daily"));
        await Upload("bo", 7);
        Assert.Equal(["bo 7"], await List("weekly"));
        Assert.Equal(["ada 900", "bo 500"], await List("allTime"));
    }

    /// <summary>
    /// Ada sends 5 and later 9, so desc keeps the 9 and asc the 5. Under desc bo leads the tie at
    /// 9, having reached it at second 1 and ada at second 3; bo's equal upload at second 4 does not
    /// reset that.
    /// </summary>
    [Theory]
    [InlineData("desc", "bo 9", "ada 9", "cy -2")]
    [InlineData("asc", "cy -2", "ada 5", "bo 9")]
    public async Task Rows_are_ranked_as_the_upload_asks_and_ties_by_time(string order, params string[] expected)
    {
        (string Uid, int Score)[] uploads = [("ada", 5), ("bo", 9), ("cy", -2), ("ada", 9), ("bo", 9)];
        foreach (var (second, upload) in uploads.Index())
        {
            SetTime($"2030-06-01T12:00:0{second}Z");
            await Upload(upload.Uid, upload.Score, order: order);
        }

        Assert.Equal(expected, await List("daily"));
    }

    [Fact]
    public async Task A_list_holds_the_best_thousand()
    {
        var scores = Enumerable.Range(0, 1001).Select(i => new Score($"device{i}", $"p{i}", i));
        // Scores 0 to 1000 go straight into the store in one batch; the lowest, p0, has to drop
        // out.
        Server.Store.Scores.Submit(new Board(App, Stage), scores, SetTime("2030-06-01T12:00Z"));

        var list = await List("weekly");

        Assert.Equal((1000, "p1000 1000", "p1 1"), (list.Length, list[0], list[^1]));
    }

    [Theory]
    [InlineData("a=b 走る🦊", "a=b 走る🦊")]
    [InlineData("x;;;score=999;", "x,,,score=999,")]
    [InlineData("x\nname=y\r", "x name=y ")]
    [InlineData("status=ok", "status ok")]
    public async Task Nothing_a_player_writes_breaks_the_line(string written, string shown)
    {
        // Line breaks inside a JSON string must be escaped. The raw ones around the note are legal
        // JSON white space and must not split the row either.
        var text = written.Replace("\n", "\\n").Replace("\r", "\\r");
        await Upload("ada", 1, name: written, tag: $"{{\n\"note\": \"{text}\"\r\n}}");

        var line = Assert.Single(Rows(await Download("daily")));

        Assert.Equal([$"name={shown}", "score=1"], line[1..3]);
        // The tag must parse back to the exact text even when the note holds the ;;; that Rows
        // splits at.
        Assert.Equal(written, JsonElement.Parse(line[4]["tag=".Length..]).GetProperty("note").GetString());
    }

    /// <summary>
    /// 2147483648 is int.MaxValue + 1, [] is JSON but not an object, and { is not JSON.
    /// </summary>
    [Theory]
    [InlineData("", "1", "desc", "null", "uid")]
    [InlineData("ada", "2147483648", "desc", "null", "score")]
    [InlineData("ada", "1", "up", "null", "order")]
    [InlineData("ada", "1", "desc", "[]", "tag")]
    [InlineData("ada", "1", "desc", "{", "tag")]
    public async Task A_bad_upload_is_refused(string uid, string score, string order, string tag, string field)
    {
        (await Upload(uid, score, tag: tag, order: order)).AssertRefused(400, field);
        Assert.Empty(await List("allTime"));
    }

    /// <summary>The rows' fields, split as the game splits them.</summary>
    private static IEnumerable<string[]> Rows(Answer reply) => reply.Text
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Where(line => !line.Contains("status=ok"))
        .Select(line => line.Split(";;;"));

    private Task<Answer> Upload(
        string uid, object score, string? name = null, string tag = "null", string order = "desc") => Signed(
        "/leaderboard/upload",
        new { appName = App, isSandbox = 0, uid, stageNum = Stage, name = name ?? uid, score, order, tag });

    private Task<Answer> Download(string period, int stageNum = Stage, int isSandbox = 0) =>
        Signed($"/leaderboard/{period}", new { appName = App, isSandbox, uid = "me", stageNum });

    /// <summary>
    /// Field 0 is the stage, so the name is in field 1 and the score in field 2.
    /// </summary>
    private async Task<string[]> List(string period) =>
        [.. Rows(await Download(period)).Select(row => $"{row[1]["name=".Length..]} {row[2]["score=".Length..]}")];
}
