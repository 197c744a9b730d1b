/*
 * Sends five kinds of player through rounds of seeded random moves, and after each round checks
 * that the main menu comes up without exceptions. One installation lasts over all of a player's
 * starts, so the save, the clock and the highest expectations carry over from one start to the
 * next. The scripted server runs for each player, but only the one with switches turned over
 * connects to it.
 */
using Xunit.Abstractions;

namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>Random taps, drags, keys and focus changes raise no exception, and never leave the game stuck.</summary>
public class RandomPlayTests(ITestOutputHelper output)
{
    private const int MovesARound = 125;

    [Theory]
    [InlineData(1, "a new player")]
    [InlineData(2, "rich, in an event")]
    [InlineData(3, "offline")]
    [InlineData(4, "debugging")]
    [InlineData(5, "switches turned over")]
    public void The_main_menu_and_a_run_can_always_be_reached_afterwards(int number, string player)
    {
        using var me = new Installation();
        using var server = Tables.Serve(me, TurnOver);
        string[] options = player switch
        {
            "offline" => ["--server", "none"],
            "debugging" => ["--debug"],
            "rich, in an event" => ["--language", "Arabic"],
            "switches turned over" => ["--server", $"{server.Origin}"],
            _ => [],
        };
        if (player != "a new player") me.Having(level: 4, gems: 6000);
        if (player == "rich, in an event") me.Clock = TrialSteps.InSpecialEvent;

        // Gives each player dice of its own: seed 0 yields 1 to 5, and seed 1 yields 11 to 15.
        var dice = new Random(Soak.Seed * 10 + number);
        var tapped = new SortedSet<string>();
        var level = 0;

        // In full: 5 players, 20 starts each, 8 rounds of 125 moves a start.
        for (var start = 0; start < Soak.Size(2, 20); start++, me.Clock += TimeSpan.FromDays(1))
        {
            if (start % 2 == 1) PretendUpdated(me);
            using var game = me.Start(options);
            for (var round = 0; round < Soak.Size(2, 8); round++)
            {
                var sight = game.Do($"random {dice.Next(1_000_000)} {MovesARound}", "menu");
                Assert.Empty(sight.Exceptions);
                // The pattern fits both the offline player and the one on the scripted server,
                // which fails most calls, so logged errors are accepted from these two.
                if (options is not ["--server", _]) Assert.Empty(sight.Errors);
                Assert.True(sight.State == "Menu", $"The menu came up in the state {sight.State}.\n{game.Log}");
                // Gems may be spent, so they only have to stay above or at zero, while the level
                // may not fall, even over a restart.
                Assert.True(sight.Gems >= 0 && (sight.Level >= level || player == "debugging"), game.Log);
                level = sight.Level;
                tapped.UnionWith(sight.Tapped);
                if (round % 2 == 1) game.ProvePlayable();
            }
        }

        output.WriteLine($"Reached level {level}, and tapped:");
        // Splits at the first slash only, so a name such as a/b/c is listed as b/c under a.
        foreach (var screen in tapped.Select(name => name.Split('/', 2)).GroupBy(name => name[0], name => name[1]))
        {
            output.WriteLine($"  {screen.Key}: {string.Join(", ", screen)}");
        }
    }

    /// <summary>Brings out the screens that the shipped configuration keeps off, or for much later.</summary>
    private static string TurnOver(Cell cell) => cell switch
    {
        { Column: not "value" } or { Row: "useDailyEvent" or "shareButton" } => cell.Value,
        { Table: "EnableFeatures" } or { Row: "rateMeHeart" } => cell.Value == "0" ? "1" : "0",
        { Row: "rateMeInitial" or "rateMeInterval" or "rateMeUpdateInitial" or "rateMeUpdateInterval" } => "2",
        { Row: "interstitialCooldown" } => "5",
        _ => cell.Value,
    };

    /// <summary>
    /// Edits the stored preferences directly, so it has to run between two starts, before the next
    /// game reads them.
    /// </summary>
    private static void PretendUpdated(Installation me) => Sandbox.Run(new TestSetup { DataFolder = me.DataFolder }, _ =>
    {
        Preferences.Set("GameVersionKey", "2.4.9");
        Preferences.Remove("IsDoneRatingApp");
    });
}
