namespace Qelt;

/// <summary>Tells a collection how values are equated, hashed and ordered, and which one stands for nothing.</summary>
public interface IComparator<T> : IEqualityComparer<T>, IComparer<T>
{
    bool IsNone(in T? obj);

    bool Equals(in T? a, in T? b);

    int GetHashCode(in T? obj);
}
