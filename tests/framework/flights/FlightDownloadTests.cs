/*
 * Tests how flight data, which carries the game's tables, is downloaded, cached, applied and
 * requested. Most tests boot an Installation against a ScriptedServer using SkipWhenCurrent, then
 * use Installation.Speed to tell the sources apart: 9 is the built-in table and 20 the downloaded
 * one.
 */
namespace Brimdash.Framework.Tests.Flights;

public class FlightDownloadTests
{
    private const string Address = "/flight/getFlight";

    /// <summary>
    /// The flight number is sent as text here and must still be read as 12.
    /// </summary>
    private const string Reply = """
        {"result":{"flight":"12","lastUpdateHash":"h12","summaryData":[
          {"dataType":"Tuning","dataValue":"pk_key=speed;value=20;"}]}}
        """;

    [Fact]
    public void ADownloadReplacesTheTablesBeforeItIsAnnounced()
    {
        using var game = new Installation();
        game.Start(engine =>
        {
            using var server = new ScriptedServer(SkipWhenCurrent);
            var announced = new List<(int, int)>();
            // Speed is read inside the handler, so the 20 below proves that the tables were
            // replaced before the event.
            EventCenter.RegisterEvent<OnFlightDownloadedEvent>(e => announced.Add((e.flightNumber, Installation.Speed)));
            Assert.Equal((9, 0), (Installation.Speed, GlobalContext.Flight.FlightNumberForLogging));

            Installation.Boot(engine);

            Assert.Equal([(12, 20)], announced);
            Assert.Equal("live", server.CallsTo(Address).Single()["flight"]);
        });
        // The cache holds the server's reply word for word.
        Assert.Equal(Reply, File.ReadAllText(game["flight/flight.txt"]));

        // The cache belongs to the version that downloaded it.
        Sandbox.Run(game.Setup with { Version = "2.6.0" }, _ => Assert.Equal(9, Installation.Speed));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"result":{"flight":"12","lastUpdateHash":"h12","summa""")]
    [InlineData("""{"result":{"flight":"12","lastUpdateHash":"h12","summaryData":[3]}}""")]
    [InlineData(null)]
    public void ALostCacheGivesWayToTheBuiltInCopyAndIsDownloadedAgain(string? cache)
    {
        using var game = new Installation();
        game.Start(engine =>
        {
            using var server = new ScriptedServer(SkipWhenCurrent);
            Installation.Boot(engine);
        });
        // Null stands for a missing file; the other cases are empty, cut short or valid JSON with
        // a wrong entry.
        if (cache is null) File.Delete(game["flight/flight.txt"]);
        else File.WriteAllText(game["flight/flight.txt"], cache);

        game.Start(engine =>
        {
            using var server = new ScriptedServer(SkipWhenCurrent);
            // Runs the loading step alone, so the fallback to 9 can be seen before a frame lets
            // the download finish.
            GlobalContext.OnBeforeSceneLoadRuntimeMethod();
            Assert.Equal(9, Installation.Speed);
            engine.Frames();
            // The request must carry an empty hash. Had it sent "h12" from the damaged cache, the
            // server would have answered "skip" and the speed would have stayed at 9.
            Assert.Equal(("", 20), (server.CallsTo(Address).Single()["lastUpdateHash"], Installation.Speed));
        });
    }

    [Fact]
    public void ADownloadIsHeldWhenTheBuildDoesNotApplyIt()
    {
        using var game = new Installation();
        game.Set("autoApplyDownloadedFlight", false);
        game.Start(engine =>
        {
            using var server = new ScriptedServer(SkipWhenCurrent);
            var downloads = Heard.Events<OnFlightDownloadedEvent>();
            Installation.Boot(engine);
            // A held download is announced with -2 in place of its flight number, and neither the
            // tables nor the cache change.
            Assert.Equal((-2, 9), (downloads.Single().flightNumber, Installation.Speed));
            Assert.False(Directory.Exists(Paths.FlightCacheDirectory));

            GlobalContext.Flight.ApplyNewDownloadedData();
            // Applying it posts a second event, now with the real number.
            Assert.Equal((12, 20), (downloads[1].flightNumber, Installation.Speed));
        });
    }

    [Theory]
    [InlineData(-1, -1, "test")]
    [InlineData(7, -1, "7")]
    [InlineData(7, 3, "3")]
    public void ADebugBuildAsksForTheMostParticularFlight(int pinned, int asked, string flight) =>
        Sandbox.Run(new TestSetup { IsDevelopmentBuild = true }, engine =>
        {
            using var server = new ScriptedServer(SkipWhenCurrent);
            // The pinned number is stored under a key that ends in the version.
            Preferences.Set("Torvane_DEBUG_FLIGHT_NUMBER2.5.0", pinned);
            GlobalContext.Flight.DownloadFlight(asked);
            engine.Frames();
            // The number asked for beats the pinned one, which beats "test"; -1 means that none is
            // given.
            Assert.Equal(flight, server.CallsTo(Address).Single()["flight"]);
            Assert.Equal(-1, GlobalContext.Flight.FlightNumberForLogging);
        });

    /// <summary>
    /// Answers "skip" to a caller that already has hash h12, so a full reply shows that the game
    /// did not claim to be current.
    /// </summary>
    private static Answer SkipWhenCurrent(Call call) => call["lastUpdateHash"] == "h12" ? """{"status":"skip"}""" : Reply;
}
