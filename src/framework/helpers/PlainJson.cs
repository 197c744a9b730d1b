using System.Collections;
using System.Text;
using System.Text.Json;

namespace Brimdash.Framework.Helpers;

/// <summary>
/// JSON as plain values: an object is a <c>Dictionary&lt;string, object?&gt;</c>, an array a
/// <c>List&lt;object?&gt;</c>, a whole number a long and any other number a double.
/// </summary>
public static class PlainJson
{
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        try
        {
            return ToPlain(document.RootElement);
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException("A string holds half of a surrogate pair.", exception);
        }
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object?> ParseObject(string json) =>
        Parse(json) as Dictionary<string, object?> ?? throw new JsonException("The text is not a JSON object.");

    /// <summary>Writes compactly and in printable ASCII, which is how save files are stored.</summary>
    public static string Write(object? value) => new StringBuilder().AppendValue(value).ToString();

    private static object? ToPlain(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var map = new Dictionary<string, object?>();
                foreach (var member in element.EnumerateObject()) map[member.Name] = ToPlain(member.Value);
                return map;
            case JsonValueKind.Array:
                return element.EnumerateArray().Select(ToPlain).ToList();
            case JsonValueKind.Number:
                return element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble();
            case JsonValueKind.True or JsonValueKind.False:
                return element.GetBoolean();
            default:
                return element.GetString();
        }
    }

    private static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        string text => json.AppendText(text),
        IDictionary map => json.AppendObject(map),
        IEnumerable list => json.AppendArray(list),
        int or long => json.Append(ParseApi.TextOf(value)),
        float number when float.IsFinite(number) => json.Append(ParseApi.TextOf(value)),
        double number when double.IsFinite(number) => json.Append(ParseApi.TextOf(value)),

        // JSON has no number for NaN or infinity. As texts they keep the file readable, and still parse back.
        _ => json.AppendText(ParseApi.TextOf(value)),
    };

    private static StringBuilder AppendObject(this StringBuilder json, IDictionary map)
    {
        var separator = "";
        json.Append('{');
        foreach (DictionaryEntry member in map)
        {
            json.Append(separator).AppendText(ParseApi.TextOf(member.Key)).Append(':').AppendValue(member.Value);
            separator = ",";
        }

        return json.Append('}');
    }

    private static StringBuilder AppendArray(this StringBuilder json, IEnumerable list)
    {
        var separator = "";
        json.Append('[');
        foreach (var element in list)
        {
            json.Append(separator).AppendValue(element);
            separator = ",";
        }

        return json.Append(']');
    }

    private static StringBuilder AppendText(this StringBuilder json, string text)
    {
        json.Append('"');

        // Going by runes replaces half of a surrogate pair, which no reader would take back.
        foreach (var rune in text.EnumerateRunes())
        {
            if (ShortEscape(rune.Value) is { } escape) json.Append(escape);
            else if (rune.Value is >= ' ' and <= '~') json.Append((char)rune.Value);
            else json.AppendJoin("", rune.ToString().Select(unit => $"\\u{(int)unit:x4}"));
        }

        return json.Append('"');
    }

    private static string? ShortEscape(int character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ => null,
    };
}
