/*
 * Checks the leaderboard popup against a scripted server: the order and content of its rows, the
 * paging between its three boards, and its look when offline. Open starts the game, sets up the
 * server and taps the button, and the properties below then look the parts up afresh at each use.
 * Describe turns a row into one line of text, so that rank, name, score and pictures can be
 * compared together.
 */
using Brimdash.Game.UI.Leaderboard;

namespace Brimdash.Game.Tests.UI.Leaderboard;

public class LeaderboardTests
{
    private static SceneObject Panel => UIManager.instance.Object.GetBelow<LeaderboardPopup>()!;

    private static ScrollView Pages => Panel.GetBelow<ScrollView>()!;

    private static RecyclingList Today => Panel.GetBelow<RecyclingList>()!;

    [Fact]
    public void Rows_are_ranked_and_what_strangers_wrote_is_taken_with_care() => Sandbox.Run(engine =>
    {
        // The lines arrive unsorted and with awkward tags. The first bears this device's udid, so
        // it takes the player's current name and picture and ignores the "Old name" and 70 sent
        // with it. A picture id that is not a number, or a null tag, falls back to the fox. Equal
        // scores keep the server's order but get ranks 2 and 3, and markup in a name is shown as
        // plain text.
        using var server = Open(engine, () =>
        [
            Line("Old name", 40, $$"""{"udid":"{{ApplicationInfo.Udid}}","picid":"70"}"""),
            Line("<#FF0000>Red", 90, """{"picid":"fox"}"""),
            Line("First tie", 50, """{"picid":72}"""),
            Line("Second tie", 50, "null"),
        ]);

        var me = EditProfileManager.Instance.ProfileGetPlayerName();
        Assert.Equal(
            ["1 <#FF0000>Red 90 star medal", "2 First tie 50 ghost medal", "3 Second tie 50 fox medal", $"4 {me} 40 fox"],
            Today.Object.AllBelow<LeaderboardCell>().Select(Describe));
        Assert.Equal([$"4 {me} 40 fox", $"- {me} - fox", $"- {me} - fox"], OwnRows());

        // The own rows keep their ranks and go back to the local bests.
        Panel.Require<LeaderboardPopup>().OnProfileChanged("Ada", null, "62");
        engine.Frames(2);
        // The row in the list keeps its score of 40 under the new name, while the own row below
        // gives its score up for a dash.
        Assert.Equal("4 Ada 40 moon", Describe(Today.Object.AllBelow<LeaderboardCell>().Last()));
        Assert.Equal(["4 Ada - moon", "- Ada - moon", "- Ada - moon"], OwnRows());
    });

    [Fact]
    public void Swipes_of_more_than_a_quarter_turn_the_page_and_each_board_is_fetched_once() => Sandbox.Run(engine =>
    {
        using var server = Open(engine, () => []);
        // Positions 0, 0.5 and 1 are the three pages. A swipe of exactly a quarter stays, one unit
        // more turns the page, and swipes beyond the first or last page change nothing.
        var quarter = Screen.Width / 4;
        (int Travel, float Position)[] swipes =
            [(200, 0), (-quarter, 0), (-quarter - 1, 0.5f), (-200, 1), (-200, 1), (200, 0.5f)];
        foreach (var (travel, position) in swipes)
        {
            engine.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(travel, 0));
            engine.Seconds(1);
            Assert.Equal(position, Pages.Position);
        }

        // The swipes have already visited each board, so the tabs, and closing and reopening the
        // popup, must not fetch any of them again.
        foreach (var button in new[] { "Week", "All time", "Today", "Back", "Leaderboard" }) engine.Tap(button);
        Assert.All(["daily", "weekly", "allTime"], board => Assert.Single(server.CallsTo("/leaderboard/" + board)));
    });

    [Fact]
    public void The_pages_follow_the_finger_after_a_tab_and_the_wheel_stays_with_the_list() => Sandbox.Run(engine =>
    {
        // Thirty rows make the list long enough for the wheel to scroll.
        using var server = Open(engine, () => [.. Enumerable.Range(1, 30).Select(score => Line("Rival", score, "{}"))]);
        engine.Tap("Today");
        Finger.ReportPress(Screen.Size / 2);
        engine.Frames();
        Finger.ReportMove(Screen.Size / 2 - new Vector2(100, 0));
        // The finger is still down, so the pages must stay where it has dragged them instead of
        // settling.
        engine.Seconds(1);
        Assert.Equal(200, Pages.Distance, tolerance: 1);

        Finger.ReportRelease(Finger.Position);
        // The drag was too short to turn the page, so the release brings it back to 0.
        engine.Seconds(1);
        Finger.ReportWheel(-2);
        engine.Seconds(1);
        Assert.Equal(0, Pages.Distance);
        // The wheel has moved the list, while the pages above stayed at 0.
        Assert.True(Today.Distance > 0);
        Assert.DoesNotContain(engine.Errors, error => error.Contains("Page"));
    });

    [Fact]
    public void Offline_the_board_says_that_it_is_empty_and_stops_spinning() => Sandbox.Run(engine =>
    {
        engine.StartGame();
        engine.Tap("Leaderboard");
        engine.Seconds(1);
        Assert.Contains("No scores to show", CanvasQuery.Texts());
        Assert.False(Panel.SelfAndDescendants().Single(part => part.Name == "Spinner").Active);
    });

    private static string Line(string name, int score, string tag) =>
        $"stageNum={ScoreManager.Instance.StageNumber};;;name={name};;;score={score};;;scoreDate=2026-03-10;;;tag={tag}";

    /// <summary>
    /// The lines come as a function because they read the stage number, udid and profile, which
    /// need a started game. The server must exist before the tap that sends the request. It gives
    /// the same reply to each call, and the caller disposes of it.
    /// </summary>
    private static ScriptedServer Open(TestEngine engine, Func<string[]> lines)
    {
        engine.StartGame();
        var reply = string.Join('\n', lines());
        var server = new ScriptedServer(_ => reply);
        engine.Tap("Leaderboard");
        engine.Seconds(0.5);
        return server;
    }

    private static IEnumerable<string> OwnRows() =>
        Panel.AllBelow<LeaderboardCell>().Where(cell => cell.Object.Name == "Own row").Select(Describe);

    /// <summary>
    /// Labels come first, then the visible pictures in reverse order. "icon_fox" becomes "fox", and
    /// a picture that is not among the profile icons finds no key and reads as "medal".
    /// </summary>
    private static string Describe(LeaderboardCell cell)
    {
        var icons = Content.Require<Dictionary<string, VectorIcon>>("ProfileIcons");
        var pictures = cell.Object.AllBelow<Picture>()
            .Where(picture => picture.Object.Active && picture.Source is not null)
            .Select(picture => icons.FirstOrDefault(icon => icon.Value == picture.Source).Key?["icon_".Length..] ?? "medal");
        return string.Join(' ', cell.Object.AllBelow<Label>().Select(label => label.PlainText).Concat(pictures.Reverse()));
    }
}
