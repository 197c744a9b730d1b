using System.Diagnostics.CodeAnalysis;

namespace Qelt;

/// <summary>
/// A dictionary with open addressing and double hashing. A None key is never stored, and absence is never an error:
/// reading a missing key gives the default, and adding a present one changes nothing.
/// </summary>
public sealed partial class HashMap<K, V> where K : notnull
{
    private HashMapParams m_Params;
    private IComparator<K> m_KeyComparator = Comparator<K>.Default;
    private IComparator<V>? m_ValueComparator;
    private Bucket[] m_Buckets;
    private int m_Count;
    private int m_LoadLimit;

    /// <summary>The most jumps any placement has needed since the last rebuild. No lookup needs more.</summary>
    private int m_LongestChain;

    private int m_Version;

    /// <summary>The slot of the last key found or placed, or negative. Only a hint: every use checks the key.</summary>
    private int m_CachedLookup = int.MinValue;

    public HashMap(HashMapParams parms = default)
    {
        m_Params = parms.Check() ? parms : HashMapParams.Default;
        m_Buckets = new Bucket[m_Params.StoredSize];
        m_LoadLimit = m_Params.CalcLoadLimit();
    }

    /// <summary>Null stands for the default. It can change only while the map is empty.</summary>
    [AllowNull]
    public IComparator<K> KeyComparator
    {
        get => m_KeyComparator;
        set
        {
            value ??= Comparator<K>.Default;
            if (m_Count > 0 && value != m_KeyComparator)
            {
                throw new InvalidOperationException(
                    "Changing the key comparator of a non-empty HashMap will result in undefined behavior.");
            }

            m_KeyComparator = value;
        }
    }

    /// <summary>With one, overwriting a value by an equal one is no change, and pairs match by value too.</summary>
    public IComparator<V>? ValueComparator { get => m_ValueComparator; set => m_ValueComparator = value; }

    public int Count => m_Count;

    public bool IsReadOnly => false;

    public KeySet Keys => new(this);

    public ValueCollection Values => new(this);

    internal int SlotCount => m_Buckets.Length;

    public V this[K key]
    {
        get => Find(key, out var value) ? value : default!;
        set => OverMap(key, value);
    }

    public bool ContainsKey(K key) => FindBucket(key) >= 0;

    public bool ContainsValue(in V value) => FindValue(value) >= 0;

    public bool Contains(KeyValuePair<K, V> pair) => FindPair(pair) >= 0;

    public bool Find(in K key, [MaybeNullWhen(false)] out V value)
    {
        var i = FindBucket(key);
        value = i >= 0 ? m_Buckets[i].Value : default;
        return i >= 0;
    }

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => Find(key, out value);

    public void Add(K key, V val) => Map(key, val);

    public void Add(KeyValuePair<K, V> pair) => Map(pair.Key, pair.Value);

    /// <summary>Whether the map changed.</summary>
    public bool Map(in K key, in V val, bool overwrite = false) => TryInsert(key, val, overwrite, out _);

    /// <summary>True for a new entry, false for a present key, null when nothing could be placed.</summary>
    /// <param name="preexisting">The stored value of a present key, else <paramref name="val"/>.</param>
    public bool? Map(in K key, in V val, out V preexisting)
    {
        preexisting = val;
        if (TryInsert(key, val, overwrite: false, out var i)) return true;
        if (i < 0) return null;
        preexisting = m_Buckets[i].Value;
        return false;
    }

    public bool OverMap(in K key, in V val) => Map(key, val, overwrite: true);

    /// <summary>Changes the value of a key only if it is present.</summary>
    public bool Remap(in K key, in V val)
    {
        var i = FindBucket(key);
        if (i < 0) return false;
        m_Buckets[i].Value = val;
        m_Version++;
        return true;
    }

    /// <summary>Adds keys paired with values, or with the default once those run out. Counts the new entries.</summary>
    public int MapAll(IReadOnlyCollection<K> keys, IReadOnlyCollection<V>? values)
    {
        if (!EnsureCapacity(m_Count + keys.Count)) return 0;
        var before = m_Count;
        using var alongside = (values ?? []).GetEnumerator();
        foreach (var key in keys) Map(key, alongside.MoveNext() ? alongside.Current : default!);
        return m_Count - before;
    }

    /// <summary>
    /// Takes over another map's entries, and counts those added or changed. It fills the table beyond its load
    /// limit, and grows it only when no slot is left, so make room first.
    /// </summary>
    public int Union(HashMap<K, V> other, bool overwrite = false)
    {
        if (other == this || other.m_Count == 0) return 0;
        var before = m_Version;
        var hashesAlike = other.m_KeyComparator == m_KeyComparator;
        for (var from = other.m_Buckets.Length - 1; from >= 0; from--)
        {
            ref var entry = ref other.m_Buckets[from];
            if (m_KeyComparator.IsNone(in entry.Key)) continue;
            var hash31 = hashesAlike ? entry.Hash : Hash31(entry.Key);
            var i = FindBucket(entry.Key, hash31);
            if (i < 0)
            {
                if (m_Count == m_Buckets.Length && !MakeRoom()) continue;
                Place(entry.RehashClone(hash31), m_Buckets);
                m_Count++;
                m_Version++;
            }
            else if (overwrite && !IsSameValue(i, entry.Value))
            {
                m_Buckets[i].Value = entry.Value;
                m_Version++;
            }
        }

        return m_Version - before;
    }

    public bool Unmap(in K key) => Free(FindBucket(key));

    public bool Pop(in K key, [MaybeNullWhen(false)] out V oldVal) => Find(key, out oldVal) && Unmap(key);

    public bool Remove(KeyValuePair<K, V> pair) => Free(FindPair(pair));

    /// <summary>Removes the entries whose value is None, and counts them.</summary>
    public int UnmapNulls()
    {
        var before = m_Count;
        var values = m_ValueComparator ?? Comparator<V>.Default;
        using (var walk = GetEnumerator())
        {
            while (walk.MoveNext())
            {
                if (values.IsNone(walk.CurrentValue)) walk.UnmapCurrent();
            }
        }

        return before - m_Count;
    }

    /// <summary>Empties the map but keeps its table. Says whether it held anything.</summary>
    public bool Clear() => ClearNoAlloc();

    /// <summary>Makes room for that many entries, and says whether there is.</summary>
    public bool EnsureCapacity(int loadLimit)
    {
        if (!m_Params.IsFixedSize && m_LoadLimit < loadLimit)
        {
            Rehash(m_Params.StoreLoadLimit(Math.Max(loadLimit, m_Count)));
        }

        return m_LoadLimit >= loadLimit;
    }

    /// <summary>Shrinks the table as far towards its first size as the entries allow.</summary>
    public void ResetCapacity()
    {
        m_Params.ResetStoredSize();
        Rehash(m_Count <= m_Params.CalcLoadLimit() ? m_Params.MinSize : m_Params.StoreLoadLimit(m_Count));
    }

    public void TrimExcess() => ResetCapacity();

    public Enumerator GetEnumerator() => new(this);
}
