using System.Diagnostics.CodeAnalysis;

namespace Qelt;

/// <summary>Questions about collections that may be null.</summary>
public static class Lists
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this ICollection<T>? collection) =>
        collection is not { Count: > 0 };

    /// <summary>
    /// Looks up an entry as a <typeparamref name="T"/>. A number, text, truth value or date is converted to, and a
    /// value that cannot be throws.
    /// </summary>
    public static bool Find<K, V, T>(this IDictionary<K, V>? map, K key, out T? item)
    {
        item = default;
        if (map is null || !map.TryGetValue(key, out var value)) return false;
        if (value is T exact) item = exact;
        else if (Type.GetTypeCode(typeof(T)) == TypeCode.Object) return false;
        else item = (T?)Convert.ChangeType(value, typeof(T), Strings.InvariantFormatter);
        return true;
    }
}
