/*
 * Checks which console lines get through, and in what form, by comparing what the tests write with
 * what the engine recorded in Logged or Lines. Settings such as filters and memory size come from
 * a JSON asset, which Preload has to read before the first line is written.
 */
namespace Brimdash.Core.Tests.Runtime;

public class QonsoleTests
{
    [Fact]
    public void Lines_carry_the_prefix_and_their_context() => Sandbox.Run(engine =>
    {
        Qonsole.Warn("before there is a console");
        Qonsole.TryGuarantee(out var console);
        var carrier = new SceneObject("Carrier");

        Qonsole.Log("about", carrier.Add<EnableEventRunner>());
        Qonsole.Warn("about", console);
        carrier.DestroyNow();
        // The carrier is destroyed by now, so its line has neither a type nor a scene path.
        Qonsole.Error("gone", carrier);
        Qonsole.Error<int[]>("typed");
        Qonsole.Reached();
        Qonsole.FailAssertionNoThrow("why");

        // The throwing form adds no entry of its own, and the warning from before the console is
        // missing from the list below too.
        Assert.Equal("why", Assert.Throws<FailedAssertionException>(() => Qonsole.FailAssertion("why")).UserMessage);
        Assert.Equal(
            [
                "[Info] [Qonsole] [EnableEventRunner] about\n(scene path: \"Kept across scenes/Carrier\")",
                "[Warning] [Qonsole] [Qonsole] about\n(asset name: \"Qonsole\")",
                "[Error] [Qonsole] gone",
                "[Error] [Qonsole] [int[]] typed",
                "[Warning] [Qonsole] Reached! ",
                "[Error] [Qonsole] Assertion failed! why",
            ],
            engine.Logged.Select(entry => entry.ToString()));
    });

    /// <summary>
    /// A line is dropped if one of the filters matches it, and Invert drops what does not match. So
    /// an inverted Warning filter leaves the warning alone, and the third case loses "noise" to one
    /// filter and "log" to the other.
    /// </summary>
    [Theory]
    [InlineData("""{"Types":"Warning"}""", "log error noise")]
    [InlineData("""{"Types":"Warning","Invert":true}""", "warning")]
    [InlineData("""{"Types":"Error","m_MessageRegex":"noise"},{"Types":"Log"}""", "warning error")]
    [InlineData("""{"Types":"Error","m_MessageRegex":"noise","Invert":true}""", "noise")]
    public void Filters_drop_lines_by_level_and_pattern(string filters, string written) =>
        Stage.WithAsset("Qonsole", $$"""{"m_IgnoreFilters":[{{filters}}]}""", engine =>
        {
            Qonsole.Preload();
            Qonsole.Log("log");
            Qonsole.Warn("warning");
            Qonsole.Error("error");
            Qonsole.Error("noise");

            Assert.Equal(written.Split(' '), engine.Lines.Select(line => line["[Qonsole] ".Length..]));
        });

    [Fact]
    public void A_pattern_that_runs_out_of_time_does_not_match()
    {
        var filter = new QonsoleFilter(LogTypeFlags.Error, @"^(\w+\s?)*$");
        filter.RecompileRegex();

        // The nested repeats can split 200 letters in countless ways, and the final ! makes them
        // all fail. IsMatch has to give up and answer false, not throw.
        Assert.False(filter.IsMatch(Qonsole.LogLevel.Error, new string('a', 200) + "!"));
    }

    /// <summary>
    /// Size 0 remembers nothing. With 3, the line c fills the memory and the last a is written
    /// again; with 4 there is room left, so it stays dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "a a b c a")]
    [InlineData(3, "a b c a")]
    [InlineData(4, "a b c")]
    public void Once_only_lines_are_remembered_until_the_memory_is_full(int size, string written) =>
        Stage.WithAsset("Qonsole", $$"""{"m_LogOnceMemorySize":{{size}}}""", engine =>
        {
            Qonsole.Preload();
            foreach (var line in "aabca") Qonsole.WarnOnce(line.ToString());

            Assert.Equal(written, string.Join(' ', engine.Lines.Select(line => line[^1])));
        });
}
