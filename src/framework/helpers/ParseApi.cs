using System.Globalization;
using System.Text.Json;

namespace Brimdash.Framework.Helpers;

/// <summary>Turns a stored value, usually text, into the type that is asked for. Throws when it cannot.</summary>
public static class ParseApi
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static JsonSerializerOptions RecordOptions => field ??= new() { IncludeFields = true };

    public static T ParseObject<T>(object? obj)
    {
        // Values that need no trip through text, so that reading a save during a run makes no garbage.
        if (obj is T same) return same;
        if (typeof(T) == typeof(int) && obj is long whole) return (T)(object)checked((int)whole);

        var text = TextOf(obj);
        if (typeof(T) == typeof(bool)) return (T)(object)(text == "1" || (text != "0" && bool.Parse(text)));
        if (typeof(T) == typeof(byte)) return (T)(object)byte.Parse(text, Invariant);
        if (typeof(T) == typeof(int)) return (T)(object)int.Parse(text, Invariant);
        if (typeof(T) == typeof(long)) return (T)(object)long.Parse(text, Invariant);
        if (typeof(T) == typeof(float)) return (T)(object)ParseDecimal<float>(text);
        if (typeof(T) == typeof(double)) return (T)(object)ParseDecimal<double>(text);
        if (typeof(T).IsEnum) return (T)Enum.ToObject(typeof(T), Convert.ToInt32(obj, Invariant));
        if (IsClass(typeof(T)) || IsStructure(typeof(T))) return ParseRecord<T>(text);
        return (T)(object)text;
    }

    /// <summary>A value's text form in the invariant culture. Null has none.</summary>
    public static string TextOf(object? obj) => obj is null
        ? throw new NullReferenceException("The value is missing.")
        : Convert.ToString(obj, Invariant) ?? "";

    public static bool IsClass(Type type) => type.IsClass && type != typeof(string) && type != typeof(Enum);

    public static bool IsStructure(Type type) =>
        type is { IsValueType: true, IsPrimitive: false, IsEnum: false }
        && type != typeof(decimal)
        && type != typeof(DateTime);

    private static T ParseDecimal<T>(string text) where T : IFloatingPoint<T>
    {
        // The standard parser rounds a number that is too large to infinity, where it should refuse it.
        var number = T.Parse(text, Decimal, Invariant);
        return T.IsInfinity(number) && text.Any(char.IsAsciiDigit)
            ? throw new OverflowException($"{text} is too large for a {typeof(T).Name}.")
            : number;
    }

    private static T ParseRecord<T>(string text) => text.AsSpan().TrimStart() is ['{', ..]
        ? JsonSerializer.Deserialize<T>(text, RecordOptions)!
        : throw new FormatException("The text is not a JSON object.");
}
