namespace Qelt;

/// <summary>Compares values by their own equality and order. None is null, or the default of a value type.</summary>
public class Comparator<T> : IComparator<T>
{
    public static readonly Comparator<T> Default = new();

    private static readonly TypeCode s_Type = Type.GetTypeCode(typeof(T));

    public virtual bool IsNone(in T? obj)
    {
        T? none = default;
        return Equals(in obj, in none);
    }

    public virtual bool Equals(in T? a, in T? b) => typeof(T).IsValueType
        ? EqualityComparer<T>.Default.Equals(a, b)
        : ReferenceEquals(a, b) || (a is not null && a.Equals(b));

    public virtual int GetHashCode(in T? obj) => obj?.GetHashCode() ?? 0;

    public virtual int Compare(in T? a, in T? b)
    {
        if (s_Type == TypeCode.String) return string.CompareOrdinal(a as string, b as string);
        if (!typeof(T).IsValueType && ReferenceEquals(a, b)) return 0;
        if (a is null) return -1;
        if (b is null) return 1;
        return a is IComparable<T> ordered ? ordered.CompareTo(b) : string.CompareOrdinal(a.ToString(), b.ToString());
    }

    public bool Equals(T? a, T? b) => Equals(in a, in b);

    public int GetHashCode(T obj) => GetHashCode(in obj);

    public int Compare(T? a, T? b) => Compare(in a, in b);

    public override string ToString() => TypeMembers.NiceName(GetType());
}
