/*
 * Tests LeaderboardHelper from both ends: how it reads a server's score list, and what it keeps
 * and sends when a score is uploaded. ScriptedServer plays the server, and downloads and uploads
 * reach it only once frames run. The local bests don't wait for that: they are up to date as soon
 * as UploadScore returns.
 */
namespace Brimdash.Framework.Tests.Leaderboards;

public class LeaderboardTests
{
    /// <summary>
    /// A status line, then one row a line with fields parted by three semicolons. Only the first
    /// equals sign of a field splits it, so a name may be "a=b" or even "status=ok".
    /// </summary>
    private const string Reply = """
        status=ok
        stageNum=2;;;name=a=b;;;score=5;;;scoreDate=2022-06-01;;;tag={"udid":"eA=="}
        stageNum=2;;;name=bad score;;;score=x;;;tag=null
        stageNum=2;;;name=no score;;;tag=null
        stageNum=1;;;name=other stage;;;score=7;;;tag=null
        stageNum=2;;;name=status=ok;;;score=3000000000;;;tag={broken
        stageNum=2;;;name=;;;score=5;;;tag=null;;;rank=4
        """;

    private static LeaderboardHelper Boards => LeaderboardHelper.Instance;

    private static (long, long, long) Bests =>
        (Boards.LocalDailyHighScore, Boards.LocalWeeklyHighScore, Boards.LocalAllTimeHighScore);

    [Fact]
    public void OddRowsSurviveAndBadOnesCostOnlyThemselves() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => Reply);
        var lists = new List<LeaderboardDataList>();
        Boards.DownloadDailyScores((list, _) => lists.Add(list), 2);
        Boards.DownloadAllTimeScores((list, _) => lists.Add(list), 2);
        engine.Frames();

        var daily = lists[0].Descending();
        // The two rows with 5 points stay in the order of the reply. The rows with a bad or
        // missing score are gone, and so is the one of stage 1.
        Assert.Equal(["status=ok", "a=b", ""], daily.Select(row => row.name));
        Assert.Equal("stageNum=2, name=a=b, score=5, scoreDate=2022-06-01, tag={{udid:eA==}}", daily[1].ToString());
        // A broken tag gives null, a good one its single entry, and the word null an empty
        // dictionary.
        Assert.Equal([null, 1, 0], daily.Select(row => row.metaData?.Count));
        // The all-time list keeps the row of stage 1, though both downloads were given the same 2.
        Assert.Equal([5, 5, 7, 3000000000], lists[1].Ascending().Select(row => row.score));
    });

    [Fact]
    public void LocalBestsLastADayAndAWeekFromTheirReset() => Sandbox.Run(engine =>
    {
        Assert.Equal((500, 500, 500), UploadAfter(0, 500));
        // At exactly 24 hours the daily best still stands. An hour later 100 replaces it, and 144
        // hours after that both it and the weekly best, now 169 hours old against a week's 168,
        // give way to 50.
        Assert.Equal((500, 500, 500), UploadAfter(24, 100));
        Assert.Equal((100, 500, 500), UploadAfter(1, 100));
        Assert.Equal((50, 50, 500), UploadAfter(6 * 24, 50));

        (long, long, long) UploadAfter(int hours, long score)
        {
            engine.Clock.Advance(TimeSpan.FromHours(hours));
            Boards.UploadScore("Ada", score, LeaderboardSortOrder.Descending, null, 1);
            return Bests;
        }
    });

    [Fact]
    public void AHugeScoreIsCappedOnlyOnTheWire() => Sandbox.Run(engine =>
    {
        using var server = new ScriptedServer(_ => "status=ok");
        Boards.UploadScore("Ada", 3000000000, LeaderboardSortOrder.Ascending, null, 1);
        engine.Frames();

        var upload = server.CallsTo("/leaderboard/upload").Single();
        // The score sent stops at int.MaxValue, while the local best keeps all 3000000000.
        Assert.Equal(("2147483647", "asc", "null"), (upload["score"], upload["order"], upload["tag"]));
        Assert.Equal(3000000000, Boards.LocalAllTimeHighScore);
    });
}
