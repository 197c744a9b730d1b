using System.Text.RegularExpressions;

namespace Brimdash.Journeys.Tests.Sturdiness;

/// <summary>Well-formed replies whose rows hold absurd values never block a frame or a run.</summary>
public partial class AbsurdTableTests
{
    private const int LongestRun = 200;
    private const string Missing = "missing";
    private const string Mixed = "mixed";
    private const string EveryTable = "every table";

    private static readonly string[] Values = ["0", "-1", "2147483647", "1e30", "NaN", "rubbish", "", Missing];

    public static TheoryData<string, string, int> Cases
    {
        get
        {
            var cases = new TheoryData<string, string, int>();
            foreach (var table in Soak.IsOn ? Tables.Names.Append(EveryTable) : [EveryTable])
            {
                foreach (var value in Soak.IsOn ? Values : Values[..3]) cases.Add(table, value, Soak.Seed + cases.Count);
            }

            for (var i = 0; i < Soak.Size(2, 40); i++) cases.Add(EveryTable, Mixed, Soak.Seed + cases.Count);
            return cases;
        }
    }

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number { get; }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_plays_when_they_arrive_and_from_its_copy_of_them(string table, string value, int seed)
    {
        var dice = new Random(seed);
        using var me = new Installation();
        using var server = Tables.Serve(me, cell =>
            table == EveryTable || table == cell.Table ? Spoil(cell, value, dice) : cell.Value);
        if (table.StartsWith("Special") || dice.Next(2) == 0) me.Clock = TrialSteps.InSpecialEvent;

        // The first levels are laid out by the tables, each in another format.
        var level = table == "GameConfig" ? 4 : 1 + seed % 4;
        for (var start = 0; start < 2; start++, me.Clock += TimeSpan.FromDays(1))
        {
            using var game = me.Having(level, gems: 5000).Start("--server", $"{server.Origin}");
            var run = game.Do("menu", "tap Play", $"run well {LongestRun}").LastRun!;
            Assert.True(run.Seconds < LongestRun - 1, "The level has no end.");
            game.Do("menu", $"random {dice.Next(1000)} {Soak.Size(40, 150)}");
            game.ProvePlayable();
        }
    }

    /// <summary>Spoils about half of the cells, since a row that is all rubbish is dropped at its first column.</summary>
    private static string? Spoil(Cell cell, string value, Random dice)
    {
        var odds = value == Mixed || cell.Column.StartsWith("pk_") ? 8 : 2;
        if (dice.Next(odds) > 0) return cell.Value;
        if (value == Mixed) value = Values[dice.Next(Values.Length)];
        if (value == Missing) return null;

        // Dates, lists and level descriptions keep their form, with absurd numbers inside.
        return Number.Count(cell.Value) > 1
            ? Number.Replace(cell.Value, number => dice.Next(4) == 0 ? value : number.Value)
            : value;
    }
}
