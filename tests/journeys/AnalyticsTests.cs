/*
 * Checks that the game's analytics records arrive complete, once each and in the right sessions,
 * whatever happens to the server or the process. A record's type is s for a session's start, e for
 * a named and numbered event, and c for a session's close, which the next start sends. The first
 * two tests play through Play and read the studio's store through Received. The last two put a
 * scripted server in between and gather the posted records themselves, moving the installation's
 * clock on by an hour after each start.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brimdash.Studio;

namespace Brimdash.Journeys.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_level_reaches_the_studio_and_the_session_is_closed_by_the_next_start()
    {
        using var installation = new Installation();
        Assert.Empty(Play(installation, "menu", "tap Play", "run well", "wait 15").Exceptions);

        var records = Received(installation);
        var start = Assert.Single(records, record => Text(record, "type") == "s");
        var events = records.Where(record => Text(record, "type") == "e").OrderBy(e => e.GetProperty("nth").GetInt32());
        // One record is the session's start and the others must all be events, so with 8 records
        // the numbers run from 1 to 7. A close sent too early would break the count.
        Assert.Equal(Enumerable.Range(1, records.Count - 1), events.Select(e => e.GetProperty("nth").GetInt32()));
        // Subset takes the larger set first: the three names must be among those received, and
        // other events may be there too.
        Assert.Subset(Names(records).ToHashSet(), new HashSet<string> { "First_Launch", "App_Launch", "Game_Start" });

        var complete = Assert.Single(events, e => Text(e, "name") == "Game_Complete");
        Assert.Equal(Text(start, "session_uuid"), Text(complete, "session_uuid"));
        Assert.Equal(
            ("us", "2.5.0", "33"),
            (Text(complete, "country"), Text(complete, "app_ver"), Text(complete, "os_ver")));
        Assert.Equal("1", Text(complete.GetProperty("custom"), "victory"));
        Assert.NotNull(Text(complete.GetProperty("custom_dimensions"), "Flights"));

        // The hour passes while the game is closed. The range below shows that it is not counted
        // into the session, since that would give at least 3600 seconds.
        installation.Clock += TimeSpan.FromHours(1);
        Play(installation, "wait 15");
        records = Received(installation);
        var close = Assert.Single(records, record => Text(record, "type") == "c");
        Assert.Equal(Text(start, "session_uuid"), Text(close, "session_uuid"));
        Assert.InRange(close.GetProperty("total_session_sec").GetInt32(), 10, 120);
        Assert.Contains("App_Exit", Names(records));

        // The country is left out of what was logged before the lookup answered.
        string[] shared =
        [
            "uuid", "type", "at", "at_millis", "session_uuid", "app_ver", "bundle_id", "library_ver", "platform", "os_ver",
            "device_uuid", "install_uuid", "language", "device_timezone", "birth_date", "device_new", "user_type",
            "data_conn", "has_push", "push_status", "limit_advertising", "custom_dimensions",
        ];
        var ofKind = new Dictionary<string, string[]>
        {
            ["s"] = ["first_session_today", "session_started"],
            ["e"] = ["name", "nth"],
            ["c"] = ["closed_at", "total_session_sec", "last_session_started", "last_session_ended"],
        };
        // Only the presence of a column is checked, so a null value passes. A record of a type
        // without an entry in ofKind fails at the lookup.
        Assert.All(records, record => Assert.All(
            shared.Concat(ofKind[Text(record, "type")!]),
            column => Assert.True(record.TryGetProperty(column, out _), $"{column} in {record}")));
    }

    [Fact]
    public void After_an_opt_out_no_game_event_is_sent()
    {
        using var installation = new Installation();
        // The choice is written before the first start, so no event can slip out ahead of it.
        var preferences = new JsonObject { ["Torvane_Privacy_IS_OPT_OUT"] = 1 };
        File.WriteAllText(Path.Combine(installation.DataFolder, Preferences.FileName), preferences.ToJsonString());

        Play(installation, "menu", "tap Play", "run well", "wait 15");
        Play(installation, "wait 15");

        // The second start closes the first session and opens its own. Sessions are still reported
        // after the opt-out, but no record of type e is.
        Assert.Equal(["s", "c", "s"], Received(installation).Select(record => Text(record, "type")));
    }

    [Fact]
    public void Every_record_arrives_through_a_failing_and_a_stalling_server_focus_changes_and_restarts()
    {
        using var installation = new Installation();
        // The queue is concurrent because the server may answer on other threads than the test's.
        ConcurrentQueue<JsonElement> taken = [];
        using var server = new ScriptedServer(_ => Answer.Failure);

        // The server refuses, then keeps silent, then takes the records. Everything else it refuses throughout.
        (Answer? Trouble, string[] Commands)[] starts =
        [
            (Answer.Failure, ["menu", "tap Play", "run well", "blur", "wait 5", "focus", "wait 15"]),
            (Answer.Never, ["hold off", "menu", "blur", "wait 1", "focus", "tap Play", "run well", "wait 40"]),
            (null, ["wait 5", "blur", "wait 1", "focus", "wait 15"]),
            (null, ["wait 15"]),
        ];
        foreach (var (trouble, commands) in starts)
        {
            // Take runs only when there is no trouble, so a refused or unanswered post does not
            // count as received, and the game has to send its records again in a later start.
            server.Script = call => call.Path.StartsWith("/analytics/sendRawData") ? trouble ?? Take(call) : Answer.Failure;
            using var game = installation.Start("--server", $"{server.Origin}");
            Assert.Empty(game.Do(commands).Exceptions);
            installation.Clock += TimeSpan.FromHours(1);
        }

        // Events are numbered across starts, so a missing number is a lost event.
        List<JsonElement> records = [.. taken.DistinctBy(record => Text(record, "uuid"))];
        var numbers = records.Where(record => Text(record, "type") == "e").Select(e => e.GetProperty("nth").GetInt32());
        // Sorted numbers must match 1 to the highest without a gap or a repeat: 1, 2, 4 would mean
        // that event 3 was lost.
        Assert.Equal(Enumerable.Range(1, numbers.Max()), numbers.Order());
        Assert.Equal(2, Names(records).Count(name => name == "Game_Start"));
        // Each of the four starts opens one session, and losing and regaining focus opens no more.
        // The last session has no later start to close it, which leaves three closes.
        Assert.Equal(
            (4, 3),
            (records.Count(record => Text(record, "type") == "s"), records.Count(record => Text(record, "type") == "c")));

        // A post holds either a batch under data or a single record, and both end up in the queue
        // record by record. The answer is an empty object, which accepts the post.
        Answer Take(Call call)
        {
            var body = JsonElement.Parse(call.Body);
            var sent = body.TryGetProperty("data", out var batch) ? [.. batch.EnumerateArray()] : new[] { body };
            Array.ForEach(sent, taken.Enqueue);
            return "{}";
        }
    }

    [Fact]
    public void Kills_soon_after_a_start_close_no_session_twice_and_number_no_two_events_alike()
    {
        using var installation = new Installation();
        ConcurrentQueue<JsonElement> taken = [];
        using var server = new ScriptedServer(_ => Answer.Failure);

        // A start that quits in order, then three that are killed: at once, on reaching the menu, and while the server
        // sits on a post that it has kept. Starts in order then send what is left and close the last killed session.
        (bool IsKilled, Answer Reply, string[] Commands)[] starts =
        [
            (false, "{}", ["menu", "wait 15"]),
            (true, "{}", ["wait 0.05"]),
            (true, "{}", ["menu"]),
            (true, Answer.Never, ["hold off", "menu", "wait 12"]),
            (false, "{}", ["menu", "wait 15"]),
            (false, "{}", ["wait 15"]),
        ];
        foreach (var (isKilled, reply, commands) in starts)
        {
            // Unlike in the test above, the records are kept whatever the reply is. With
            // Answer.Never the game cannot know that they arrived and may send them again, hence
            // the removal of repeated uuids below.
            server.Script = call => call.Path.StartsWith("/analytics/sendRawData") ? Take(call, reply) : Answer.Failure;
            using var game = installation.Start("--server", $"{server.Origin}");
            Assert.Empty(game.Do(commands).Exceptions);
            // The kill comes before the using statement disposes of the game, so an orderly exit
            // gets no chance to save or send anything.
            if (isKilled) game.Kill();
            installation.Clock += TimeSpan.FromHours(1);
        }

        // The studio keeps a record once, however often it is sent.
        List<JsonElement> records = [.. taken.DistinctBy(record => Text(record, "uuid"))];
        var sessions = records.Select(record => Text(record, "session_uuid")).Distinct().ToList();
        var closed = records.Where(record => Text(record, "type") == "c").Select(c => Text(c, "session_uuid")).ToList();
        // The queue keeps the order of arrival, so the last start received belongs to the one
        // session that may still be open. Of the six sessions the other five must be closed
        // exactly once.
        var open = Text(records.Last(record => Text(record, "type") == "s"), "session_uuid");
        Assert.All(sessions, session => Assert.Equal(session == open ? 0 : 1, closed.Count(id => id == session)));
        // Even the start killed after 0.05 seconds must have its session reported in the end.
        Assert.Equal(starts.Length, sessions.Count);

        var numbers = records.Where(record => Text(record, "type") == "e").Select(e => e.GetProperty("nth").GetInt32());
        // A kill may leave a gap, so 1, 2, 4 passes here, but a number used again, as in 1, 2, 2,
        // fails.
        Assert.Equal(numbers.Order(), numbers.Order().Distinct());

        Answer Take(Call call, Answer reply)
        {
            var body = JsonElement.Parse(call.Body);
            var sent = body.TryGetProperty("data", out var batch) ? [.. batch.EnumerateArray()] : new[] { body };
            Array.ForEach(sent, taken.Enqueue);
            return reply;
        }
    }

    /// <summary>
    /// The game is disposed before this returns, so the caller can read the studio's store or start
    /// the next game on the same data.
    /// </summary>
    private static Sight Play(Installation installation, params string[] commands)
    {
        using var game = installation.Start();
        return game.Do(commands);
    }

    /// <summary>
    /// The records are copied into a list before the store is closed, and a later call opens it
    /// again to see what has been added.
    /// </summary>
    private static List<JsonElement> Received(Installation installation)
    {
        using var store = StudioStore.Open(Path.Combine(installation.DataFolder, "studio"));
        return [.. store.Analytics.Records()];
    }

    /// <summary>
    /// Records without a name give null, which OfType drops.
    /// </summary>
    private static IEnumerable<string> Names(List<JsonElement> records) =>
        records.Select(record => Text(record, "name")).OfType<string>();

    /// <summary>
    /// Gives null for a missing column, and throws if the value is neither a string nor null.
    /// </summary>
    private static string? Text(JsonElement record, string column) =>
        record.TryGetProperty(column, out var value) ? value.GetString() : null;
}
