namespace Qelt;

/// <summary>How large a <see cref="HashMap{K,V}"/> starts, how full it may get, and how it grows.</summary>
public struct HashMapParams
{
    public const int USERCAPACITY_DEFAULT = 10;
    public const int HASHPRIME_DEFAULT = 101;
    public const int INTERNALSIZE_MIN = 3;
    public const int INTERNALSIZE_MAX = 12389291;
    public const float LOADFACTOR_DEFAULT = 0.72f;
    public const float LOADFACTOR_MIN = 0.072f;
    public const float LOADFACTOR_MAX = 1f;
    public const float GROWFACTOR_MIN = 1.05f;
    public const float GROWFACTOR_DEFAULT = 2f;

    public static readonly HashMapParams Default = USERCAPACITY_DEFAULT;

    /// <summary>The table never shrinks below this many slots.</summary>
    public int MinSize;

    /// <summary>The slot count for the next rebuild.</summary>
    public int StoredSize;

    /// <summary>Entries per slot at which the table grows.</summary>
    public float LoadFactor;

    /// <summary>The multiplier of the probe step.</summary>
    public int HashPrime;

    public float GrowFactor;

    public HashMapParams(int initialCapacity, float loadFactor, bool isFixed, int hashPrime)
    {
        LoadFactor = loadFactor >= LOADFACTOR_MIN ? Math.Min(loadFactor, LOADFACTOR_MAX) : LOADFACTOR_MIN;
        HashPrime = Primes.NearestTo(hashPrime & int.MaxValue);
        GrowFactor = isFixed ? 1f : GROWFACTOR_DEFAULT;
        MinSize = INTERNALSIZE_MIN;
        MinSize = StoredSize = CalcInternalSize(initialCapacity);
    }

    public readonly bool IsFixedSize => GrowFactor < GROWFACTOR_MIN;

    public static implicit operator HashMapParams(int capacity) =>
        new(capacity, LOADFACTOR_DEFAULT, isFixed: false, HASHPRIME_DEFAULT);

    /// <summary>Whether the record is usable. A zeroed one is not.</summary>
    public readonly bool Check() => MinSize > 0 && HashPrime >= 4 && GrowFactor >= 1f;

    public readonly int CalcLoadLimit() => CalcLoadLimit(StoredSize);

    public readonly int CalcLoadLimit(int internalSize) => (int)(0.5f + LoadFactor * internalSize);

    /// <summary>The smallest table size whose load limit is at least <paramref name="loadLimit"/>.</summary>
    public readonly int CalcInternalSize(int loadLimit)
    {
        var size = Primes.NextHashableSize((int)(loadLimit / LoadFactor), HashPrime, 0);

        // The division truncates, and can land on a table size that is just too small.
        while (CalcLoadLimit(size) < loadLimit && size < Primes.MAX_SIZE)
        {
            size = Primes.NextHashableSize(size + 1, HashPrime, 0);
        }

        return Math.Max(MinSize, size);
    }

    /// <summary>The probe step, from 1 to <paramref name="size"/> less one.</summary>
    public readonly int CalcJump(int hash31, int size) => ((hash31 * HashPrime) & int.MaxValue) % (size - 1) + 1;

    public readonly int CalcNextSize(int prevSize, int maxSize)
    {
        if (IsFixedSize) return prevSize;
        return (int)(maxSize / GrowFactor) < prevSize
            ? maxSize
            : Primes.NextHashableSize((int)(GrowFactor * prevSize), HashPrime, 1);
    }

    public int StoreLoadLimit(int loadLimit) => StoredSize = CalcInternalSize(loadLimit);

    public int StoreInternalSize(int internalSize) => StoredSize = Math.Max(internalSize, MinSize);

    public int ResetStoredSize() => StoredSize = MinSize;
}
