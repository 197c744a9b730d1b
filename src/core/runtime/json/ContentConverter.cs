using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qelt;

/// <summary>Lets a value that reads and writes its own JSON stand in the engine's content files.</summary>
internal sealed class ContentConverter<T> : JsonConverter<T> where T : IReadJson, IWriteJson, new()
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var value = new T();
        var json = QeltJson.Deserialize(JsonElement.ParseValue(ref reader).GetRawText());
        return value.ReadJson(json) ? value : throw new JsonException($"Not a {type.NiceName()}.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.WriteJson(options.WriteIndented));
}
