using System.Collections;
using System.Reflection;

namespace Qelt;

/// <summary>
/// The library's own JSON writer and reader. What it reads is a tree of string-keyed maps, lists, strings, longs,
/// doubles, bools and nulls.
/// </summary>
public static partial class QeltJson
{
    /// <summary>Text that nests deeper than this does not read.</summary>
    public const int MAX_DEPTH = 128;

    private const int INDENT = 2;
    private const BindingFlags ANY_ACCESS = BindingFlags.Public | BindingFlags.NonPublic;

    /// <exception cref="InvalidOperationException">The value contains itself, or nests far too deep.</exception>
    public static string Serialize(object? obj, bool pretty) => RecursiveSerializer.MakeString(obj, pretty, INDENT);

    /// <summary>Closes the writer afterwards.</summary>
    public static void SerializeTo(TextWriter stream, object? obj, bool pretty) =>
        RecursiveSerializer.WriteTo(stream, obj, pretty, INDENT);

    /// <summary>The first value in the text, or null when the text is empty, cut short or malformed.</summary>
    /// <exception cref="FormatException">A "\u" escape is not hexadecimal.</exception>
    public static object? Deserialize(string? json) =>
        json.IsEmpty() ? null : RecursiveParser.Parse(new StringReader(json));

    /// <summary>Reads into a new instance of the type where it can, and gives the parsed tree where it cannot.</summary>
    public static object? DeserializeStream(TextReader stream, Type? type)
    {
        var parsed = RecursiveParser.Parse(stream);
        if (type is null || parsed is null || type.IsInstanceOfType(parsed)) return parsed;
        if (type.ConstructDefault(nonPublic: true) is not { } target)
        {
            Qonsole.Warn(type, "Given type is not default constructible!");
            return parsed;
        }

        ReflectFields(type, parsed as IDictionary<string, object?>, target);
        return target;
    }

    public static bool TryDeserializeStream<T>(TextReader stream, out T? obj)
    {
        switch (RecursiveParser.Parse(stream))
        {
            case T exact:
                obj = exact;
                return true;
            case IDictionary<string, object?> fields:
                // Boxed, so that a struct keeps what is stored into it.
                object? target = Activator.CreateInstance<T>();
                var isFilled = ReflectFields(typeof(T), fields, target);
                obj = (T?)target;
                return isFilled;
            case IList items when typeof(T).IsAssignableTo(typeof(IList)):
                obj = Activator.CreateInstance<T>();
                foreach (var item in items) ((IList)obj!).Add(item);
                return true;
            default:
                obj = default;
                return typeof(T) == typeof(object);
        }
    }

    private static IEnumerable<FieldInfo> StoredFields(Type type, BindingFlags kind) =>
        type.GetFields(kind | ANY_ACCESS).Where(field => !field.IsDefined<NonSerializedAttribute>());
}
