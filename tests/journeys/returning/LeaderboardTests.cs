/*
 * Plays against a studio and reads the boards back as the texts on the screen, where a player's
 * score is the text right after the name. The two online tests share one StudioServer among
 * several installations, so that a row seen by one can have come from another. The scrolling test
 * instead fills the store that the game's own server opens, and has to do so before the start.
 * Objects are disposed in reverse order of declaration, so the games quit before their server
 * stops and its folder goes.
 */
using Brimdash.Studio;
using Brimdash.Studio.Leaderboards;

namespace Brimdash.Journeys.Tests.Returning;

public class LeaderboardTests
{
    /// <summary>
    /// The seeded rows come into sight only if this is the stage that the game's leaderboard asks
    /// for.
    /// </summary>
    private const int Stage = 202206;

    [Fact]
    public async Task Two_players_of_one_server_see_each_other_on_all_three_boards()
    {
        using var folder = new TempFolder();
        await using var studio = await StudioServer.StartAsync(
            new StudioOptions { DataFolder = folder.Path, ContentFolder = Path.Combine(Repository.Root, "content") });
        using var me = new Installation();
        using var rival = new Installation();
        using (var game = rival.Start("--server", $"{studio.Origin}"))
        {
            game.Do("menu", "tap Play", "run well");
            // The rival's name and score have to be with the studio before the other player looks,
            // so this game is played and closed first.
            Rename(game, "Bea", picture: 72);
        }

        using var mine = me.Start("--server", $"{studio.Origin}");
        var score = $"{mine.Do("menu", "tap Play", "run well").Score}";
        Rename(mine, "Ada", picture: 61);

        foreach (var board in new[] { "Today", "Week", "All time" })
        {
            var texts = mine.Do($"tap {board}", "wait 1").Texts.ToList();
            // The player's own name shows twice on a board and the rival's once. IndexOf takes the
            // first of the two, and the text after it has to be the score of the run just played.
            Assert.Equal(2, texts.Count(text => text == "Ada"));
            Assert.Equal(score, texts[texts.IndexOf("Ada") + 1]);
            Assert.Single(texts, "Bea");
        }

        Assert.Empty(mine.See().Errors);
        // Read while the game still runs, so the picture has to be saved at the rename and not
        // only on quitting.
        Assert.Contains("\"ProfileSkinID\":61", await File.ReadAllTextAsync(me.PreferencesFile));
    }

    /// <summary>
    /// A best made where the studio cannot be reached goes to the board at the next start that reaches it: a level won
    /// offline, and a run kept on its revive offer and recorded at an offline start.
    /// </summary>
    [Theory]
    [InlineData("won")]
    [InlineData("kept")]
    public async Task A_best_made_offline_reaches_the_board_at_the_next_start_online(string made)
    {
        using var folder = new TempFolder();
        await using var studio = await StudioServer.StartAsync(
            new StudioOptions { DataFolder = folder.Path, ContentFolder = Path.Combine(Repository.Root, "content") });
        var online = new[] { "--server", $"{studio.Origin}" };
        using var me = new Installation().Having(level: 2);
        int best;
        if (made == "won")
        {
            using var game = me.Start("--server", "none");
            best = game.Do("menu", "tap Play", "run well").Score;
        }
        else
        {
            // Offline there is no revive to offer, so the run is kept online and recorded at an offline start.
            using (var game = me.Start(online))
            {
                best = CrashedRunTests.Crash(game);
                game.Do("blur", "wait 1");
                game.Kill();
            }

            using (var game = me.Start("--server", "none"))
            {
                // Proves that the offline start has recorded the run. Without this, the online
                // start below could record it itself and the test would still pass.
                Assert.Contains($"Best {best}", game.Do("menu", "wait 1").Texts);
            }
        }

        using (var game = me.Start(online)) game.Do("menu", "wait 1");

        // Another installation reads the board, so the row can't come from anything kept on the
        // first player's device.
        using var rival = new Installation();
        using var theirs = rival.Start(online);
        var texts = theirs.Do("menu", "tap Leaderboard", "tap All time", "wait 1").Texts.ToList();
        Assert.Contains(me.PlayerName, texts);
        Assert.Equal($"{best}", texts[texts.IndexOf(me.PlayerName) + 1]);
    }

    [Fact]
    public void A_board_of_a_thousand_rows_scrolls_to_its_end()
    {
        using var me = new Installation();
        // The store is closed again before the game starts, whose own server works on the same
        // records.
        using (var studio = me.OpenStudio())
        {
            // Scores fall as ranks rise: rank 1 has 4999 and rank 1000 has 4000, so "Rival 1000"
            // is the last of the seeded rows.
            var scores = Enumerable.Range(1, 1000).Select(rank => new Score($"{rank}", $"Rival {rank}", 5000 - rank));
            studio.Scores.Submit(new Board(ReturningSteps.AppName, Stage), scores, me.Clock);
        }

        using var game = me.Start();
        var sight = game.Do("menu", "tap Leaderboard", "wait 0.5");
        Assert.Contains("Rival 1", sight.Texts);
        // Each turn drags the list upwards and lets it run for a second. The limit of 100 turns
        // makes a list that stops short fail at the assertion below, not loop without end.
        for (var flings = 0; flings < 100 && !sight.Texts.Contains("Rival 1000"); flings++)
        {
            sight = game.Do("press 0.5 0.85", "move 0.5 0.6", "move 0.5 0.25", "release", "wait 1");
        }

        var rivals = sight.Texts.Where(text => text.StartsWith("Rival", StringComparison.Ordinal)).ToList();
        Assert.Contains("Rival 1000", rivals);
        // With a thousand rows on the board, no more than 11 may exist as texts at once, however
        // far the list has been scrolled.
        Assert.InRange(rivals.Count, 1, 11);
    }

    /// <summary>
    /// Starts from the menu, so it can follow a run directly, and leaves the leaderboard open for
    /// the caller to choose a board. The old name is erased first, as typing would otherwise add to
    /// it.
    /// </summary>
    private static void Rename(RunningGame game, string name, int picture) => game.Do(
        "menu", "tap Leaderboard", "tap Profile", "tap Name", "erase 16", $"type {name}",
        $"tap Picture {picture}", "tap Save", "wait 0.5");
}
