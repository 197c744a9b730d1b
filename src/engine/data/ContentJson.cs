/*
 * Supplies the serializer options with which Content turns JSON text into objects. Vectors,
 * colours and curves each get a Reader around a small function, which takes the whole value as a
 * JsonElement and may simply throw when the shape is wrong. Reader turns such failures into
 * JsonException, the type that Content's Parse catches and rethrows as a ContentException naming
 * the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimdash.Engine.Data;

/// <summary>
/// How content files are read: members by name in either case (private ones marked <c>[JsonInclude]</c>), enums by
/// name, vectors as arrays, comments allowed, and an unknown member an error, since it is usually a misspelling.
/// </summary>
internal static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Reader<Vector2>(json => new Vector2(Numbers(json, 2))),
            new Reader<Vector3>(json => new Vector3(Numbers(json, 3))),
            new Reader<Color>(json => Color.Parse(json.GetString() ?? "")),
            new Reader<Curve>(json => json.ValueKind == JsonValueKind.Array
                ? Curve.Straight(CurveKeys(json))
                : Curve.Smooth(CurveKeys(json.GetProperty("smooth")))),
        },
    };

    /// <summary>
    /// The count must match exactly: [1, 2] fails as a Vector3. A value that is no array makes
    /// GetArrayLength throw InvalidOperationException, which Reader also converts.
    /// </summary>
    private static float[] Numbers(JsonElement json, int count) => json.GetArrayLength() == count
        ? [.. json.EnumerateArray().Select(number => number.GetSingle())]
        : throw new FormatException($"Expected {count} numbers.");

    /// <summary>
    /// Each key is a pair, so [[0, 1], [1, 0]] gives (0, 1) and (1, 0).
    /// </summary>
    private static (float, float)[] CurveKeys(JsonElement json) =>
        [.. json.EnumerateArray().Select(key => Numbers(key, 2)).Select(key => (key[0], key[1]))];

    private sealed class Reader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return read(JsonElement.ParseValue(ref reader));
            }
            catch (Exception exception) when (
                exception is FormatException or InvalidOperationException or ArgumentException or KeyNotFoundException)
            {
                // Carries no path, so the serializer fills in where the value stood, and Parse
                // reports it.
                throw new JsonException($"Not a {typeof(T).Name}. {exception.Message}");
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
