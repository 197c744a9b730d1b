using System.Text.Json;

namespace Qelt;

/// <summary>Who does the work behind <see cref="JsonAuthority"/>.</summary>
public enum JsonProvider
{
    /// <summary>Nobody: text passes through.</summary>
    None,
    QeltJson,

    /// <summary>A package that this build does not have. It cannot be selected.</summary>
    ExternalJson,

    /// <summary>The serializer that the engine uses for plain records.</summary>
    EngineJson,

    /// <summary>The same as <see cref="QeltJson"/>.</summary>
    Default,
}

/// <summary>The one way in and out of JSON for the library and its clients, and the settings that they share.</summary>
public static partial class JsonAuthority
{
    private static readonly JsonSerializerOptions s_EngineCompact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions s_EnginePretty = new(s_EngineCompact) { WriteIndented = true };

    private static bool s_PrettyPrint;

    public static JsonProvider Provider { get; private set; } = JsonProvider.QeltJson;

    public static bool PrettyPrint { get => s_PrettyPrint; set => s_PrettyPrint = value; }

    /// <summary>Makes the reader's objects, given a capacity.</summary>
    public static Func<int, IDictionary<string, object?>> JsonObjMaker { get; set; } = DefaultObjMaker;

    /// <summary>Makes the reader's arrays, given a capacity.</summary>
    public static Func<int, IList<object?>> JsonArrMaker { get; set; } = DefaultArrMaker;

    public static IDictionary<string, object?> DefaultObjMaker(int capacity) => new HashMap<string, object?>(capacity);

    public static IList<object?> DefaultArrMaker(int capacity) => new List<object?>(capacity);

    public static bool TrySetProvider(JsonProvider provider)
    {
        if (provider == JsonProvider.ExternalJson) return false;
        Provider = provider;
        return true;
    }

    /// <summary>Only the external provider would have a use for <paramref name="serializer"/>.</summary>
    public static string Write(object? data, object? serializer = null) => Provider switch
    {
        JsonProvider.None => data?.ToString() ?? "null",
        JsonProvider.EngineJson => JsonSerializer.Serialize(data, s_PrettyPrint ? s_EnginePretty : s_EngineCompact),
        _ => QeltJson.Serialize(data, s_PrettyPrint),
    };

    /// <summary>The library's own provider closes the writer. The others leave it open.</summary>
    public static TextWriter Write(object? data, TextWriter toStream, object? serializer = null)
    {
        if (Provider == JsonProvider.None) toStream.Write(data);
        else if (Provider == JsonProvider.EngineJson) toStream.Write(Write(data));
        else QeltJson.SerializeTo(toStream, data, s_PrettyPrint);
        return toStream;
    }

    /// <summary>Reads a value of that type or, without one, a parsed tree.</summary>
    public static object? Read(TextReader stream, Type? type)
    {
        if (Refuses(type, nameof(Read))) return null;
        switch (Provider)
        {
            case JsonProvider.None:
                if (type?.IsAssignableFrom(typeof(string)) == false) Qonsole.Warn(type, "JsonProvider is set to None");
                return stream.ReadToEnd();
            case JsonProvider.EngineJson when type is { IsGenericType: false }:
                return JsonSerializer.Deserialize(stream.ReadToEnd(), type, s_EngineCompact);
            default:
                WarnOfFallback(nameof(Read), "(anonymous/generic type)");
                return QeltJson.DeserializeStream(stream, type);
        }
    }

    public static bool TryRead<T>(TextReader stream, out T? obj)
    {
        obj = default;
        if (Refuses(typeof(T), nameof(TryRead))) return false;
        switch (Provider)
        {
            case JsonProvider.None when typeof(T) == typeof(string):
                using (stream) obj = (T)(object)stream.ReadToEnd();
                return true;
            case JsonProvider.None:
                return false;
            case JsonProvider.EngineJson:
                return TryReadWithEngine(stream, out obj);
            default:
                return QeltJson.TryDeserializeStream(stream, out obj);
        }
    }

    /// <summary>The text's object, or null when it holds anything else.</summary>
    public static IDictionary<string, object?>? ReadDictionary(string? json)
    {
        if (Provider == JsonProvider.None)
        {
            var wrapper = JsonObjMaker(1);
            wrapper["json"] = json;
            return wrapper;
        }

        WarnOfFallback(nameof(ReadDictionary), "IDictionary");
        return QeltJson.Deserialize(json) as IDictionary<string, object?>;
    }

    private static bool TryReadWithEngine<T>(TextReader stream, out T? obj)
    {
        try
        {
            obj = JsonSerializer.Deserialize<T>(stream.ReadToEnd(), s_EngineCompact);
            return true;
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException)
        {
            Qonsole.NFE(ex);
            obj = default;
            return false;
        }
    }

    private static bool Refuses(Type? type, string operation)
    {
        if (type is null || !type.IsEngineObject()) return false;
        Qonsole.Error(type, $"{typeof(EngineObject).FullName} types cannot be passed to "
            + $"JsonAuthority.{operation}(*). Use TryPopulate(*) instead.");
        return true;
    }

    private static void WarnOfFallback(string operation, string target)
    {
        if (Provider != JsonProvider.EngineJson) return;
        Qonsole.Warn<JsonProvider>(
            $"{Provider} cannot support {operation} -> {target}; falling back to Provider {JsonProvider.QeltJson}.");
    }
}
