using System.Runtime.CompilerServices;

namespace Qelt;

/// <summary>A comparator to which a destroyed engine object is None.</summary>
public sealed class EngineSavvyComparator<T> : Comparator<object>, IComparator<T> where T : EngineObject
{
    public static new readonly EngineSavvyComparator<T> Default = new();

    private readonly Comparator<T> m_ObjComparator = Comparator<T>.Default;

    public override bool IsNone(in object? obj) => obj is EngineObject thing ? thing.IsDestroyed : base.IsNone(in obj);

    bool IComparator<T>.IsNone(in T? obj) => !obj.Exists();

    bool IComparator<T>.Equals(in T? a, in T? b) => m_ObjComparator.Equals(in a, in b);

    int IComparator<T>.GetHashCode(in T? obj) => RuntimeHelpers.GetHashCode(obj);

    bool IEqualityComparer<T>.Equals(T? a, T? b) => m_ObjComparator.Equals(in a, in b);

    int IEqualityComparer<T>.GetHashCode(T obj) => RuntimeHelpers.GetHashCode(obj);

    int IComparer<T>.Compare(T? a, T? b) => m_ObjComparator.Compare(in a, in b);
}
