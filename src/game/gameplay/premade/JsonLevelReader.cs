using System.Globalization;
using System.Text.Json;

namespace Brimdash.Game.Gameplay.Premade;

/// <summary>Reads a level that is written as JSON: objects whose values are all numbers written as texts.</summary>
internal static class JsonLevelReader
{
    /// <exception cref="FormatException">An element is not such an object, or has no type.</exception>
    public static List<PremadeCommend> Read(IEnumerable<JsonElement> elements)
    {
        var builder = new CommendListBuilder();
        foreach (var element in elements)
        {
            if (CommendOf(element, builder.RunNumber) is { } commend) builder.Add(commend);
            else TvDebug.LogError(CommendListBuilder.MisplacedCommend);
        }

        return builder.Commends;
    }

    private static PremadeCommend? CommendOf(JsonElement element, int runNumber)
    {
        if (!int.TryParse(Text("type"), CultureInfo.InvariantCulture, out var type)) throw Malformed("type");
        return (PremadeCommendType)type switch
        {
            PremadeCommendType.Speed => new SpeedCommend(Number("speed", 7), Number("accelerate", 0)),
            PremadeCommendType.Gate =>
                new GateCommend(Number("speed", 0), Number("distance", 10), Number("horizontal", 0.5f)),
            PremadeCommendType.Crystal => new CrystalCommend(Number("distance", 5), Number("horizontal", 0.5f), runNumber),
            PremadeCommendType.Space => new SpaceCommend(Number("distance", 10)),
            PremadeCommendType.PatternTrigger => new PattenCommend(),
            _ => null,
        };

        float Number(string name, float byDefault) => Text(name) switch
        {
            null => byDefault,
            var text when float.TryParse(text, CultureInfo.InvariantCulture, out var n) && float.IsFinite(n) => n,
            _ => throw Malformed(name),
        };

        string? Text(string name)
        {
            if (element.ValueKind != JsonValueKind.Object) throw Malformed(name);
            if (!element.TryGetProperty(name, out var value)) return null;
            return value.ValueKind == JsonValueKind.String ? value.GetString() : throw Malformed(name);
        }

        FormatException Malformed(string name) => new($"Cannot read \"{name}\" of {element.GetRawText()}");
    }
}
