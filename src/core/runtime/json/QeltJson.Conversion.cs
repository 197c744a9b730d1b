/*
 * Matches map entries to fields by reflection and converts each value on the way. ReflectFields
 * hands a matching value to ConvertValue, which deals with scalars itself and passes object types
 * to ConvertToObject; that one calls back into both for nested maps and list elements. A
 * conversion that throws is caught by the nearest enclosing Succeeds, so a bad value inside a
 * nested map costs one inner field, while a bad list element costs the whole list.
 */
using System.Collections;
using System.Reflection;

namespace Qelt;

// From a parsed tree into typed objects.
public static partial class QeltJson
{
    /// <summary>
    /// Fills an object from a map, by field name, and says whether any name matched. A value that does not fit its
    /// field leaves the field as it was.
    /// </summary>
    internal static bool ReflectFields(Type type, IDictionary<string, object?>? data, object? target)
    {
        if (data is null || target is null) return false;
        if (target is IReadJson self) return self.ReadJson(data);
        // All stops at the first entry that Add rejects; entries stored before it stay in the map.
        // Empty data gives true.
        if (target is IDictionary map) return data.All(entry => Succeeds(() => map.Add(entry.Key, entry.Value)));

        var count = 0;
        foreach (var field in StoredFields(type, BindingFlags.Instance))
        {
            if (!data.TryGetValue(field.Name, out var value)) continue;
            // The result is dropped on purpose: a matched name counts even when its value did not
            // convert.
            Succeeds(() => field.SetValue(target, ConvertValue(field.FieldType, value)));
            if (++count == data.Count) break;
        }

        return count > 0;
    }

    /// <summary>Converts a parsed value, and throws what the conversion does.</summary>
    internal static object? ConvertValue(Type lhsType, object? value) => (Type.GetTypeCode(lhsType), value) switch
    {
        (_, null) => lhsType.ConstructDefault(),
        _ when lhsType == typeof(Layers) => (Layers)(int)ConvertValue(typeof(int), value)!,
        ( >= TypeCode.SByte and <= TypeCode.Decimal and var code, string text) =>
            Convert.ChangeType(text.NullCoerce() ?? "0", code, Strings.InvariantFormatter),
        (TypeCode.Char, string text) => text.FirstOrDefault(),
        (TypeCode.Char, bool truth) => (char)truth.ToInt(),
        (TypeCode.Boolean, string text) => text is [not ('0' or 'f' or 'F'), ..],
        (TypeCode.DateTime, long binary) => DateTime.FromBinary(binary),
        (TypeCode.DateTime, double seconds) => DateTimes.FromUnixSeconds(seconds),
        (TypeCode.DateTime, string text) => DateTimes.FromISO8601(text),
        (TypeCode.String, bool or long or double) => Serialize(value, pretty: false),
        (TypeCode.String, _) => value.ToString(),
        (TypeCode.DBNull, _) => DBNull.Value,
        (TypeCode.Object, _) => ConvertToObject(lhsType, value),
        _ => Convert.ChangeType(value, lhsType, Strings.InvariantFormatter),
    };

    private static object? ConvertToObject(Type type, object value)
    {
        // ReadJson gets the first say. When it returns false, this instance is dropped and the
        // general rules below apply.
        if (type.IsAssignableTo(typeof(IReadJson))
            && type.ConstructDefault(nonPublic: true) is IReadJson self
            && self.ReadJson(value))
        {
            return self;
        }

        if (type.IsInstanceOfType(value)) return value;
        if (value is IDictionary<string, object?> fields)
        {
            // The target is held as an object, so a struct stays boxed and keeps what SetValue
            // stores. Without an instance, ReflectFields does nothing and the result is null.
            var target = type.ConstructDefault(nonPublic: true);
            ReflectFields(type, fields, target);
            return target;
        }

        if (value is not IList items || type.GetListElementType() is not { } element) return type.ConstructWith(value);
        var array = Array.CreateInstance(element, items.Count);
        // Elements convert one by one, so [1, 2] read as longs becomes two ints for an int[].
        for (var i = 0; i < items.Count; i++) array.SetValue(ConvertValue(element, items[i]), i);
        return type.IsArray ? array : type.ConstructWith(array);
    }

    private static bool Succeeds(Action store)
    {
        try
        {
            store();
            return true;
        }
        catch (Exception)
        {
            // Conversions run the target type's own constructors, which may throw anything.
            return false;
        }
    }
}
