/*
 * Runs the analytics client in a sandbox with a simulated clock and checks when sessions are
 * closed, resumed or restored. The tests start the client, let frames or absences pass, and read
 * the labels of its records, where s marks a session's start and c its close. Records are taken
 * from the client's queue when no service runs, and from a fake service otherwise. Restarts are
 * played by giving one run's data folder to the next, so the session file carries all state
 * between them.
 */
using Brimdash.Analytics.Sessions;

namespace Brimdash.Analytics.Tests;

public class SessionTests
{
    /// <summary>
    /// One start and no pause, so the session counts as still running when it was stored. The
    /// theory of damaged files splices it into larger ones.
    /// </summary>
    private const string Sound =
        """{"ID":"old","Starts":[639000000000000000],"Pauses":[],"Updated":639000000000000000}""";

    /// <summary>
    /// At noon, 59 s away leaves the single s, while 60 s already closes the session and starts
    /// another. From 23:59:30, 40 s would be short enough, but the return falls at 00:00:10 of the
    /// next day.
    /// </summary>
    [Theory]
    [InlineData("12:00:00", 59, "s")]
    [InlineData("12:00:00", 60, "scs")]
    [InlineData("23:59:30", 40, "scs")]
    public void A_session_survives_a_short_absence_within_one_day(string time, int away, string records) =>
        Sandbox.Run(new TestSetup { Now = DateTimeOffset.Parse($"2026-03-10T{time}Z") }, engine =>
        {
            engine.StartClient();
            engine.LeaveFor(away);

            Assert.Equal(records, Client.Labels(Client.Queued));
            Assert.Empty(engine.Logged);
        });

    [Fact]
    public void A_session_is_closed_at_its_last_pause_and_counts_only_its_time_in_the_foreground() => Sandbox.Run(engine =>
    {
        // At 60 frames a second this is 10 s in the foreground. The 4.5 s after the first absence
        // make it 14.5, reported as 15. The 30 s away move closed_at to 09:00:45 but are not
        // counted.
        engine.StartClient(frames: 600);
        engine.LeaveFor(30);
        engine.Seconds(4.5);
        engine.LeaveFor(100);

        var (first, close, second) = (Client.Queued[0], Client.Queued[1], Client.Queued[2]);
        first.AssertHas(
            """{ "first_session_today": true, "session_started": 1773133200, "last_session_started": null }""");
        close.AssertHas($$"""
            {
              "type": "c", "session_uuid": "{{first["session_uuid"]}}", "total_session_sec": 15,
              "closed_at": "2026-03-10 09:00:45", "at": "2026-03-10 09:00:45", "last_session_started": 0
            }
            """);
        // The close is dated 1773133245, when the second absence began, and the new start
        // 1773133345, so the interval between sessions is exactly the 100 s away.
        second.AssertHas("""
            {
              "first_session_today": false, "session_started": 1773133345, "sec_since_last_session": 100,
              "last_session_started": 1773133200, "last_session_ended": 1773133245
            }
            """);
    });

    [Fact]
    public void Each_start_closes_the_session_before_and_goes_on_counting_around_the_ring()
    {
        using var data = new TempFolder();
        for (var start = 0; start < 6; start++)
        {
            var number = start;
            // The folder is shared by the six runs, so each finds the session file of the one
            // before. A day between starts makes every session the first of its day.
            Sandbox.Run(new TestSetup { DataFolder = data.Path, Now = new TestSetup().Now.AddDays(start) }, engine =>
            {
                using var service = new FakeService();
                engine.StartClient();
                Client.Log("A");
                engine.Seconds(12);

                Assert.Equal(number == 0 ? "sA" : "csA", service.Labels);
                Assert.Equal(number, CindralCloud.SessionMan.Current.Index);
                // Event numbers go on over restarts. A is number 2 in the second run although c
                // and s precede it, so those two do not advance the count.
                service.Records[^1].AssertHas($$"""{ "nth": {{number + 1}}, "birth_date": 1773133200 }""");
                service.Records[^2].AssertHas("""{ "first_session_today": true }""");
                if (number == 0) return;
                service.Records[0].AssertHas(
                    $$"""{ "total_session_sec": 12, "session_uuid": "{{CindralCloud.SessionMan.Previous.ID}}" }""");
            });
        }
    }

    [Fact]
    public void Starts_that_are_killed_close_each_session_once_and_number_no_two_events_alike()
    {
        using var disks = new TempFolder();
        List<string> arrived = [];

        // Each start logs an event at once and one after 5 s. Some are killed before anything is sent, some after
        // their second post.
        int?[] killedAfterFrames = [null, 3, 720, 3, 720, null, null];
        for (var start = 0; start < killedAfterFrames.Length; start++)
        {
            var (disk, next, killedAfter) = (disks[$"{start}"], disks[$"{start + 1}"], killedAfterFrames[start]);
            Sandbox.Run(new TestSetup { DataFolder = disk, Now = new TestSetup().Now.AddHours(start) }, engine =>
            {
                using var service = new FakeService();
                var frames = killedAfter ?? 720;
                engine.StartClient(frames: 1);
                Client.Log("A");
                // With 720 frames, B is logged after 300 and has 420, or 7 s, left to be sent.
                // With 3, it is logged immediately before the copy.
                engine.Frames(frames.AtMost(300));
                Client.Log("B");
                engine.Frames(frames - frames.AtMost(300));
                // Copying while the client still runs plays the kill: the next start gets only
                // what was on disk by now, and nothing written when the sandbox ends.
                if (killedAfter is not null) Client.CopyDataTo(next);
                arrived.AddRange(service.Records.Select(record => record.ToJsonString()));
            });
            if (killedAfterFrames[start] is null) Directory.Move(disk, next);
        }

        List<JsonObject> records = [.. arrived.Select(text => JsonNode.Parse(text)!.AsObject())];
        Assert.Equal(records.Count, records.DistinctBy(record => (string?)record["uuid"]).Count());
        var sessions = records.GroupBy(record => (string)record["session_uuid"]!).ToList();
        var closes = records.Where(record => record.Label == "c").ToList();
        Assert.Equal(
            (killedAfterFrames.Length, killedAfterFrames.Length - 1),
            (sessions.Count, closes.DistinctBy(close => (string?)close["session_uuid"]).Count()));
        // Six distinct sessions were closed, so six closes in all means that none was closed
        // twice. The seventh session is still open.
        Assert.Equal(sessions.Count - 1, closes.Count);

        // The events that are sent are numbered once each, in order, and the sessions that sent one count their time.
        var numbers = records.Where(record => record.Label is "A" or "B").Select(e => (int)e["nth"]!).ToList();
        // Holds only if the numbers already ascend without repeats. Gaps pass, as an event logged
        // just before a kill may never be sent.
        Assert.Equal(numbers.Order().Distinct(), numbers);
        Assert.All(
            closes.Where(close => sessions.Single(s => s.Key == (string)close["session_uuid"]!).Any(r => r.Label == "B")),
            close => Assert.InRange((long)close["total_session_sec"]!, 9, 12));
    }

    /// <summary>
    /// A negative index or birth day discards the whole file. An index beyond the list, or broken
    /// entries beside the one that the index selects, still leads to the stored session.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("[:]", false)]
    [InlineData("""{"m_EventCount":3}""", false)]
    [InlineData("""{"m_Sessions":[]}""", false)]
    [InlineData("""{"m_Sessions":[{}]}""", false)]
    [InlineData("""{"m_Sessions":[{"ID":"x","Starts":[-1],"Pauses":[]}]}""", false)]
    [InlineData($$"""{"m_Index":-1,"m_Sessions":[{{Sound}}]}""", false)]
    [InlineData($$"""{"m_BirthDay":-5,"m_Sessions":[{{Sound}}]}""", false)]
    [InlineData($$"""{"m_Index":7,"m_Sessions":[{{Sound}}]}""", true)]
    [InlineData($$"""{"m_Index":5,"m_Sessions":[{},{},{},{},{"Closed":-9},{{Sound}}]}""", true)]
    public void A_session_file_is_mended_or_gives_a_fresh_start(string file, bool isUsable) => Sandbox.Run(engine =>
    {
        SafeFile.Replace(SessionMan.SerializedPath, file);
        engine.StartClient();

        Assert.Equal(isUsable ? "old" : null, CindralCloud.SessionMan.Current.PreviousID);
        // Must be read before the absence below, which adds a second s and would make Single
        // throw.
        var start = Client.Queued.Single(record => record.Label == "s");
        Assert.InRange((long?)start["sec_since_last_session"] ?? 0, 0, 200 * 86400);
        engine.LeaveFor(100);

        // The stored session still ran, so a kill ended it, and it is closed as well.
        Assert.Equal(isUsable ? "cscs" : "scs", Client.Labels(Client.Queued));
        Assert.Empty(engine.Logged);
    });
}
