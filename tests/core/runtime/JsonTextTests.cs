using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimdash.Core.Tests.Runtime;

public class JsonTextTests
{
    [Fact]
    public void Reader_and_writer_agree_with_the_standard_ones_on_generated_documents()
    {
        var random = new Random(1);
        for (var i = 0; i < 3000; i++)
        {
            var tree = Generate(random, depth: 4);
            var theirs = JsonSerializer.Serialize(tree, new JsonSerializerOptions { WriteIndented = i % 3 == 0 });

            AssertSame(tree, JsonElement.Parse(QeltJson.Serialize(tree, pretty: i % 2 == 0)));
            AssertSame(QeltJson.Deserialize(theirs), JsonElement.Parse(theirs));
        }
    }

    [Fact]
    public void Mutated_documents_end_in_a_value_that_can_be_written_again()
    {
        const string Noise = "{}[],:\"\\u -.e0t\n";
        var random = new Random(2);
        for (var i = 0; i < 10_000; i++)
        {
            var text = JsonSerializer.Serialize(Generate(random, depth: 3));
            for (var edits = random.Next(1, 4); edits > 0; edits--)
            {
                var at = random.Next(text.Length);
                text =
                    text.Remove(at, random.Next(Math.Min(4, text.Length - at))).Insert(at, $"{Noise[random.Next(Noise.Length)]}");
            }

            var failure =
                Record.Exception(() => JsonNode.Parse(QeltJson.Serialize(QeltJson.Deserialize(text), pretty: false)));
            Assert.True(failure is null || (failure is FormatException && text.Contains("\\u")), $"{text}\n{failure}");
        }
    }

    [Theory]
    [InlineData("[:]", "null")]
    [InlineData("[1:2]", "null")]
    [InlineData("""{"a":[1:2],"b":3}""", "null")]
    [InlineData("""{"a":1""", "null")]
    [InlineData("[1, ", "null")]
    [InlineData("  ", "null")]
    [InlineData("[1,,2,] and more", "[1,2]")]
    [InlineData("""{"a":1 "a":word}""", """{"a":null}""")]
    [InlineData("\"open \\q\\u00e9\\/", "\"open \\u00e9/\"")]
    [InlineData("[1-2,1.2.3,-,-Infinity]", "[0,0,0,0]")]
    [InlineData("[9223372036854775807,100000000000000000000]", "[9223372036854775807,1E+20]")]
    public void Irregular_text_is_read_leniently_or_not_at_all(string text, string read) =>
        Assert.Equal(read, QeltJson.Serialize(QeltJson.Deserialize(text), pretty: false));

    [Fact]
    public void Depth_is_limited_both_ways()
    {
        var deepest = new string('[', QeltJson.MAX_DEPTH) + new string(']', QeltJson.MAX_DEPTH);
        List<object> cycle = [];
        cycle.AddRange([cycle, cycle]);

        Assert.Equal($"[{deepest}]", QeltJson.Serialize(new[] { QeltJson.Deserialize(deepest) }, pretty: false));
        Assert.Null(QeltJson.Deserialize($"[{deepest}]"));
        Assert.Null(QeltJson.Deserialize(string.Concat(Enumerable.Repeat("""{"a":[""", 100_000))));
        Assert.Throws<InvalidOperationException>(() => QeltJson.Serialize(cycle, pretty: false));
    }

    [Fact]
    public void Values_have_their_exact_texts() => Sandbox.Run(_ =>
    {
        (object? Value, string Text)[] cases =
        [
            (new[] { double.NaN, double.NegativeInfinity, 3.0, 0.1f, 1.5e-7 }, "[null,null,3,0.10000000149011612,1.5E-07]"),
            ("\"\\\té/", "\"\\\"\\\\\\t\\u00e9/\""),
            (new object[] { '"', IOResult.DiskFull, Layers.Effects }, """["\"","DiskFull",4]"""),
            (new object[] { TimeSpan.FromSeconds(1), TimeInterval.Frame, new Plain() }, """[10000000,"1f","Plain { }"]"""),
            (DateTimes.Epoch, "\"1970-01-01T00:00:00.0000000Z\""),
            (new Dictionary<int, object> { [1] = new SceneObject("Nested") }, """{"1":null}"""),
            (new Vector2(1, 2), """{"X":1,"Y":2}"""),
            (typeof(Statics), """{"Field":1,"Property":2}"""),
        ];
        Assert.All(cases, each => Assert.Equal(each.Text, QeltJson.Serialize(each.Value, pretty: false)));

        var nested = new Dictionary<string, object> { ["a"] = new[] { 1, 2 }, ["b"] = Array.Empty<int>() };
        Assert.Equal(
            "{\n  \"a\": [\n    1,\n    2\n  ],\n  \"b\": [\n\n  ]\n}",
            QeltJson.Serialize(nested, pretty: true));
    });

    private static object? Generate(Random random, int depth) => random.Next(depth > 0 ? 9 : 5) switch
    {
        0 => random.Next(3) is var pick && pick == 0 ? null : pick == 1,
        1 => random.NextInt64(long.MinValue, long.MaxValue) >> random.Next(64),
        2 => (random.NextDouble() - 0.5) * Math.Pow(10, random.Next(-300, 300)),
        3 or 4 => Text(random),
        5 or 6 => Enumerable.Range(0, random.Next(5)).Select(_ => Generate(random, depth - 1)).ToList(),
        _ => Enumerable.Range(0, random.Next(5)).ToDictionary(n => Text(random) + n, _ => Generate(random, depth - 1)),
    };

    private static string Text(Random random) => string.Concat(Enumerable.Range(0, random.Next(6))
        .Select(_ => random.Next(10) switch { 0 => 0x1F600, 1 => random.Next(0xD800), _ => random.Next(128) })
        .Select(char.ConvertFromUtf32));

    private static void AssertSame(object? ours, JsonElement theirs)
    {
        switch (ours)
        {
            case IDictionary<string, object?> map:
                Assert.Equal(map.Count, theirs.GetPropertyCount());
                foreach (var (key, value) in map) AssertSame(value, theirs.GetProperty(key));
                break;
            case IList<object?> list:
                Assert.Equal(list.Count, theirs.GetArrayLength());
                for (var i = 0; i < list.Count; i++) AssertSame(list[i], theirs[i]);
                break;
            default:
                Assert.Equal(ours, theirs.Deserialize(ours?.GetType() ?? typeof(string)));
                break;
        }
    }

    private sealed record Plain;

    private static class Statics
    {
        public static int Field = 1;

        public static int Property => 2;
    }
}
