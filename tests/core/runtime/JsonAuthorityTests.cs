using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimdash.Core.Tests.Runtime;

public class JsonAuthorityTests
{
    [Theory]
    [InlineData("Number", "\"12\"", "12")]
    [InlineData("Number", "2.5", "2")]
    [InlineData("Number", "true", "1")]
    [InlineData("Number", "1E+40", "7")]
    [InlineData("Text", "null", "\"\"")]
    [InlineData("Text", "0.5", "\"0.5\"")]
    [InlineData("Flag", "\"no\"", "true")]
    [InlineData("Flag", "\"False\"", "false")]
    [InlineData("Date", "1.5", "\"1970-01-01T00:00:01.5000000Z\"")]
    [InlineData("Mask", "6", "6")]
    [InlineData("Delay", "\"2s\"", "20000000")]
    [InlineData("Version", "\"v1.2\"", "\"1.2\"")]
    [InlineData("Numbers", "[1,\"2\",null]", "[1,2,0]")]
    [InlineData("Points", """[{"X":1,"Z":9}]""", """[{"X":1,"Y":0}]""")]
    [InlineData("m_Marked", "3", "3")]
    public void A_field_takes_what_converts_and_otherwise_keeps_its_value(string field, string json, string stored)
    {
        Assert.True(JsonAuthority.TryRead(new StringReader($"{{\"{field}\":{json}}}"), out Sheet? sheet));

        Assert.Equal(stored, JsonElement.Parse(JsonAuthority.Write(sheet)).GetProperty(field).GetRawText());
    }

    [Fact]
    public void A_typed_read_fails_when_nothing_fits() => Sandbox.Run(engine =>
    {
        Qonsole.Preload();

        Assert.False(JsonAuthority.TryRead(new StringReader("""{"Skipped":1,"other":2}"""), out Sheet? _));
        Assert.False(JsonAuthority.TryRead(new StringReader("[1]"), out Sheet? _));
        Assert.False(JsonAuthority.TryRead(new StringReader("{}"), out SceneObject? _));
        Assert.IsType<Sheet>(JsonAuthority.Read(new StringReader("[1]"), typeof(Sheet)));
        Assert.Equal(1L, JsonAuthority.Read(new StringReader("1"), typeof(Uri)));
        Assert.Null(JsonAuthority.ReadDictionary("[1]"));
        Assert.DoesNotContain("Skipped", JsonAuthority.Write(new Sheet()));
        Assert.Collection(
            engine.Lines,
            line => Assert.Contains("cannot be passed to JsonAuthority.TryRead(*)", line),
            line => Assert.Equal("[Qonsole] [Uri] Given type is not default constructible!", line));
    });

    [Fact]
    public void Scopes_nest_and_restore_what_they_found() => Sandbox.Run(engine =>
    {
        Qonsole.Preload();
        using (new JsonAuthority.Scope(JsonProvider.None, prettyPrint: true, _ => new SortedDictionary<string, object?>()))
        {
            using (new JsonAuthority.Scope(JsonProvider.EngineJson, prettyPrint: false))
            {
                Assert.True(JsonAuthority.TryRead(new StringReader(JsonAuthority.Write(Vector2.One)), out Vector2 point));
                Assert.Equal(Vector2.One, point);
            }

            using var refused = new JsonAuthority.Scope(JsonProvider.ExternalJson, prettyPrint: true);
            var passedThrough = Assert.IsType<SortedDictionary<string, object?>>(JsonAuthority.ReadDictionary("text"));
            Assert.Equal("text", passedThrough["json"]);
        }

        Assert.Equal("[1]", JsonAuthority.Write(new[] { 1 }));
        Assert.IsType<HashMap<string, object?>>(JsonAuthority.ReadDictionary("{}"));
        Assert.EndsWith("to ExternalJson; None will remain as the active Provider.", Assert.Single(engine.Errors));
    });

    [Serializable]
    public sealed class Sheet
    {
        public int Number = 7;
        public string? Text;
        public bool Flag;
        public DateTime Date = DateTimes.Epoch;
        public Layers Mask;
        public TimeInterval Delay;
        public SerialVersion? Version;
        public long[]? Numbers;
        public List<Vector2>? Points;
        [NonSerialized] public int Skipped;
        [JsonInclude] internal int m_Marked = 1;
    }
}
