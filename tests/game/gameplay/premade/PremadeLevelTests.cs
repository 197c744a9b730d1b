/*
 * Checks how rows of level data become lists of commands, and what happens when a row or a table
 * is bad. Most tests put a row of their own under a spare level number, or remove a table, and
 * then ask PremadeLevelManager for the result and the engine for its logged errors. The last test
 * reads the shipped levels instead and holds their crystal runs to the spawner's limits. Sketch
 * shortens a command to a word, so that a whole level can be compared as one line.
 */
using Brimdash.Game.Gameplay.Premade;
using Brimdash.Game.Gameplay.Spawning;
using static Brimdash.Game.Tests.Runs.RunRig;

namespace Brimdash.Game.Tests.Runs.Premade;

public class PremadeLevelTests
{
    /// <summary>
    /// The number under which these tests define their own level.
    /// </summary>
    private const int Level = 99;

    // In a sketch, a number is a distance; * ends a pattern; #n is a crystal's run; !n starts fever as the nth.
    [Theory]
    [InlineData(0, """[{"type":"1"},{"type":"4"},{"type":"3"}]""", "Gate10* PatternTrigger0 Space10", null)]
    [InlineData(0, """[{"type":"2"},{"type":"0"},{"type":"2"},{"type":"1"},{"type":"2"},{"type":"3"}]""",
        "Crystal5#0 Speed0 Crystal5#0!2 Gate10 Crystal5#1!1 Space10", null)]
    [InlineData(0, """[{"type":"2"},{"type":"0"},{"type":"3"}]""", "Crystal5#0 Speed0 Space10", "Premade Error Commend")]
    [InlineData(0, """[{"type":"4"},{"type":"3"}]""", "PatternTrigger0 Space10", "Premade Error Commend")]
    [InlineData(0, """[{"type":"9"},{"type":"3"}]""", "Space10", "Premade Error Commend")]
    [InlineData(1, "G5:G5:S5F:T:G5:S5F:END",
        "Crystal4#0 Crystal4#0!2 Gate14* PatternTrigger0 Crystal4#0!1 Gate14 Space16", null)]
    [InlineData(1, "MRslow::E", "Gate16 Space6", "Wrong Key")]
    [InlineData(2, "1:5", "Gate16 Gate16 Space16", null)]
    [InlineData(2, "77:5", "Space16", "Wrong Key")]
    public void Each_format_builds_its_commands_and_marks(int format, string value, string sketch, string? error) =>
        Sandbox.Run(engine =>
        {
            // In the first row of format 1, each G5 becomes Crystal4, each S5F becomes Gate14 and
            // END becomes Space16, while T becomes PatternTrigger0 and puts the star on the gate
            // before it. In format 0 a speed change does not break a run of crystals but a gate
            // does: crystal, speed, crystal is one run whose second crystal starts fever. A run
            // that ends on a speed change gets no fever mark and an error.
            DefineLevel(Level, $"level={Level};formatType={format};value={value};");

            Assert.Equal(sketch, string.Join(' ', PremadeLevelManager.Instance.GetLevelPremadeList(Level).Select(Sketch)));
            // A bad command costs one error and its own place or mark; the rest of the level is
            // still built, as the sketches of the failing rows show.
            Assert.Equal(error is null ? [] : [$"> {error}"], engine.Errors);
        });

    /// <summary>
    /// The rows go by the kind of failure: no end to the level, columns that are missing or cannot
    /// be read, entries of the wrong shape, and entries that can be read but give a level without
    /// an end the runner could reach, such as a last space of 0 or a speed of 0. NaN counts as
    /// malformed, while 1e30 is a number and fails only as unfinishable.
    /// </summary>
    [Theory]
    [InlineData("""value=[{"type":"1"}];""", "Premade End Gate Not Found")]
    [InlineData("formatType=3;value=END;", "Premade End Gate Not Found")]
    [InlineData("value=[];", "Premade End Gate Not Found")]
    [InlineData("", "PremadeLevelTable.Initialize: Error=")]
    [InlineData("formatType=1;", "PremadeLevelTable.Initialize: Error=")]
    [InlineData("value=[{;", "PremadeLevelTable.Initialize: Error=")]
    [InlineData("value={};", "PremadeLevelTable.Initialize: Error=")]
    [InlineData("value=[3];", "is malformed")]
    [InlineData("value=[{}];", "is malformed")]
    [InlineData("""value=[{"type":3}];""", "is malformed")]
    [InlineData("""value=[{"type":"3","distance":"far"}];""", "is malformed")]
    [InlineData("""value=[{"type":"3","distance":"NaN"}];""", "is malformed")]
    [InlineData("""value=[{"type":"3","distance":"0"}];""", "cannot be finished")]
    [InlineData("""value=[{"type":"1","distance":"-5"},{"type":"3"}];""", "cannot be finished")]
    [InlineData("""value=[{"type":"3","distance":"1e30"}];""", "cannot be finished")]
    [InlineData("""value=[{"type":"0","speed":"0"},{"type":"3"}];""", "cannot be finished")]
    [InlineData("""value=[{"type":"0","speed":"4","accelerate":"-1"},{"type":"3"}];""", "cannot be finished")]
    public void A_malformed_level_is_logged_and_generated_and_spoils_no_other(string columns, string error) => Sandbox.Run(engine =>
    {
        DefineLevel(id: 0, $"level={Level};{columns}");

        Assert.False(PremadeLevelManager.Instance.IsPremade(Level));
        Assert.True(PremadeLevelManager.Instance.IsPremade(2));
        // Single also demands that one bad row logs no more than one error.
        Assert.Contains(error, Assert.Single(engine.Errors));
    });

    /// <summary>
    /// Level 1 needs only the first table. Level 2 is lost without PremadeLevelSimplify as well,
    /// and level 3 without any one of the three.
    /// </summary>
    [Theory]
    [InlineData("PremadeLevel", new int[0])]
    [InlineData("PremadeLevelSimplify", new[] { 1 })]
    [InlineData("PremadeLevelFrag", new[] { 1, 2 })]
    public void A_missing_table_is_logged_and_costs_only_the_levels_that_need_it(string table, int[] left) => Sandbox.Run(engine =>
    {
        GlobalContext.Flight.FlightData!.Remove(table);

        Assert.Equal(left, Enumerable.Range(1, 3).Where(PremadeLevelManager.Instance.IsPremade));
        Assert.Contains(engine.Errors, error => error.Contains($"There is no table {table}"));
    });

    [Fact]
    public void The_debug_listing_gives_every_command_and_the_length() =>
        Sandbox.Run(new TestSetup { IsDevelopmentBuild = true }, engine =>
        {
            DefineLevel(Level, $"level={Level};value=[{Speed(9)},{Gate(10, 0.25f)},{Crystal(2.5f)},{Space(5)}];");

            PremadeLevelManager.Instance.PremadeListToLog(Level);

            // The distance includes the command at the index itself: 0 for the speed and 10 for
            // the gate. The listing's total goes on to add 2.5 and 5, which makes 17.5.
            Assert.Equal(10, PremadeLevelManager.Instance.GetDistance(Level, 1));
            Assert.Equal(
                """
                > Premade Level : 99
                ==SpeedCommend== speed : 9, accelerate : 0
                ==GateCommend== speed : 0, distance : 10, horizontal : 0.25, patternTrigger : False
                ==CristalCommend== distance : 2.5, horizontal : 0.5, isLastCristal : True, feverTriggerCount : 1, cristalPattern : 0
                ==SpaceCommend== distance : 5

                Total Distance : 17.5

                """,
                engine.Logged[^1].Message);
        });

    [Fact]
    public void Every_crystal_run_of_the_shipped_levels_can_start_its_fever() => Sandbox.Run(engine =>
    {
        var budget = Content.Require<SpawnSettings>("Spawn System/Settings").StartSpawnedGatesCount;
        var lastStretch = DifficultyManager.CurrentDifficultySettings.LevelSettings.LevelStartSpawnOffset;
        var levels = PremadeLevelManager.Instance;
        foreach (var level in PremadeLevelTable.Instance.DataList.Select(row => row.level))
        {
            var commends = levels.GetLevelPremadeList(level);
            var crystals = commends.Index().Where(entry => entry.Item is CrystalCommend).ToList();
            // Pairs each crystal with the next one in the level, whatever lies between them.
            foreach (var (earlier, later) in crystals.Zip(crystals.Skip(1)))
            {
                // Runs that share a counter must not be on the track together, so the later has to wait for the budget.
                var gates = commends.Take(earlier.Index..later.Index).Count(commend => commend is GateCommend);
                // Crystals next to each other in the list belong to one run and are exempt; so are
                // runs with different numbers. Otherwise the gates between must exceed the budget:
                // with a budget of 5, five gates fail and six pass.
                var sharesCounter = RunOf(earlier.Item) == RunOf(later.Item) && later.Index > earlier.Index + 1;
                Assert.True(!sharesCounter || gates > budget, $"Level {level} has {gates} gates between two runs.");
            }

            // Each crystal must also lie more than the last stretch before the end of the level,
            // whose full length the index -1 asks for.
            Assert.All(crystals, crystal =>
                Assert.True(levels.GetDistance(level, crystal.Index) + lastStretch < levels.GetDistance(level, -1)));
        }

        // Reading all the shipped levels must not log anything either.
        Assert.Empty(engine.Errors);
    });

    /// <summary>
    /// The cast throws for any other command, so callers pick out the crystals first.
    /// </summary>
    private static int RunOf(PremadeCommend crystal) => ((CrystalCommend)crystal).GetCristalPattern();

    /// <summary>
    /// The switch binds tighter than the plus, so it supplies only the ending: a gate of 10 that
    /// ends a pattern gives Gate10*, and one that does not falls through to the empty case. Fever
    /// is tried for the counts 1 to 9, so a crystal that starts it at a higher count would show no
    /// mark.
    /// </summary>
    private static string Sketch(PremadeCommend commend) => $"{commend.GetCommendType()}{commend.GetDistance()}" + commend switch
    {
        GateCommend gate when gate.IsTriggerPattern() => "*",
        CrystalCommend crystal =>
            $"#{RunOf(crystal)}" + string.Concat(Enumerable.Range(1, 9).Where(crystal.IsTriggerFever).Select(n => $"!{n}")),
        _ => "",
    };
}
