/*
 * Tests how rows of name=value pairs become a table keyed by pk_id, and what callers and the log
 * get when something in them is no good. Three tests write their own tables into an Installation
 * and start a game on it, so the framework does the reading; the last checks the tables in
 * Content. A failed read shows up twice, as a default or null and as a logged line, and the tests
 * look at both.
 */
namespace Brimdash.Framework.Tests.Flights;

public class FlightTableTests
{
    [Fact]
    public void RowsAreReadAsTheyStand()
    {
        using var game = new Installation();
        // A later row with key 2 replaces the first but keeps its place, and the second a wins,
        // giving a:6. Text after a second equals sign is dropped (2=3 gives 2), as is c=lost,
        // which no semicolon closes. The space in " x" stays.
        game.WriteTable("T", "a=1;", "pk_id=2;a=1;", "a=2=3;pk_id=1;b= x;c=lost", "pk_id=2;a=5;a=6;", "pk_id=9");
        game.Start(engine =>
        {
            var rows = GlobalContext.Flight.GetFlightTableData("T")!
                .Select(row => StringApi.SerializeDictionary(row.Data, "", row.Key));

            Assert.Equal(["2{a:6}", "1{a:2}{b: x}", ""], rows);
            Assert.Equal(["Flight> Primary key not found a=1;"], engine.Errors);
        });
    }

    /// <summary>
    /// Each case gets one step further than the one before: no table, no row, no column, and at
    /// last "many", which is no int.
    /// </summary>
    [Theory]
    [InlineData("Gone", "1", "a", "Flight> Table Gone doesn't exist")]
    [InlineData("T", "2", "a", "Flight> Value T.2 doesn't exist")]
    [InlineData("T", "1", "b", "Flight> Column 1.b doesn't exist")]
    [InlineData("T", "1", "a", "Flight> Get flight value error: tableName = T, key = 1, column = a, error = ")]
    public void AFailedLookupGivesTheDefaultAndSaysWhy(string table, string key, string column, string line)
    {
        using var game = new Installation();
        game.WriteTable("T", "pk_id=1;a=many;");
        Sandbox.Run(game.Setup with { IsDevelopmentBuild = true }, engine =>
        {
            Assert.Equal(7, GlobalContext.Flight.GetFlightValue(table, key, column, 7));
            Assert.StartsWith(line, engine.Logged[^1].Message);
        });
    }

    [Fact]
    public void ABrokenOrMissingBuiltInTableStopsNothing()
    {
        using var game = new Installation();
        var tables = Path.Combine(game.Setup.ContentFolder, "Tables");
        File.WriteAllText(Path.Combine(tables, "Cut.json"), "[\"pk_id=1;");
        game.WriteTable("NoValue", "pk_id=1;a;");
        game.Start(engine => Assert.Equal((9, 2), (Installation.Speed, engine.Errors.Count)));

        // The second start has no tables folder at all, so Speed falls from 9 to -1.
        Directory.Delete(tables, recursive: true);
        game.Start(engine =>
        {
            Assert.Equal(-1, Installation.Speed);
            Assert.Null(GlobalContext.Flight.GetFlightTableData("Tuning"));
            Assert.Contains("Flight> Flight data is not available", engine.Errors);
        });
    }

    [Fact]
    public void TheShippedTablesAreWellFormed() => Sandbox.Run(engine =>
    {
        foreach (var path in Content.List("Tables"))
        {
            var rows = Content.Require<string[]>(path);
            // A value may be empty, but a second equals sign or an unclosed pair would lose text
            // without an error.
            Assert.All(rows, row => Assert.Matches("^([^;=]+=[^;=]*;)+$", row));

            // Fewer rows than lines would mean that two share a key.
            var table = GlobalContext.Flight.GetFlightTableData(Path.GetFileName(path));
            // The path is compared along with the count so that a failure names the table.
            Assert.Equal((path, rows.Length), (path, table?.Count ?? 0));
        }

        Assert.Empty(engine.Errors);
    });
}
