/*
 * Finds, places and moves entries in one array of slots. A key starts at its hash modulo the table
 * size and advances by a step also derived from the hash, so lookup, insertion and rebuild must
 * compute both alike. Insertion marks the slots it passes and raises m_LongestChain, and lookups
 * rely on both to know when to stop. m_CachedLookup carries the slot from a probe to its caller,
 * and m_Version lets enumerators notice changed entries.
 */
namespace Qelt;

// The table behind the map: probing, placing and rebuilding.
public sealed partial class HashMap<K, V>
{
    private const int COMPUTE_HASH = -1;

    /// <summary>
    /// Adds as unsigned, since slot plus step can pass int.MaxValue in the largest tables, while
    /// twice Primes.MAX_SIZE still fits in a uint.
    /// </summary>
    private static int NextSlot(int i, int jump, int size) => (int)(((uint)i + (uint)jump) % (uint)size);

    /// <summary>
    /// Dropping the sign bit keeps the modulo non-negative and leaves that bit free for the
    /// collision mark. It also means that no hash equals COMPUTE_HASH.
    /// </summary>
    private int Hash31(in K key) => m_KeyComparator.GetHashCode(in key) & int.MaxValue;

    private bool IsCached(in K key) =>
        m_CachedLookup >= 0 && m_KeyComparator.Equals(in key, in m_Buckets[m_CachedLookup].Key);

    private bool Holds(int i, in K key, int hash31) =>
        m_Buckets[i].Hash == hash31 && m_KeyComparator.Equals(in key, in m_Buckets[i].Key);

    private bool IsSameValue(int i, in V value) => m_ValueComparator?.Equals(in value, in m_Buckets[i].Value) == true;

    /// <summary>The key's slot, or a negative number.</summary>
    private int FindBucket(in K key, int hash31 = COMPUTE_HASH)
    {
        if (m_Count == 0 || m_KeyComparator.IsNone(in key)) return m_CachedLookup = int.MinValue;
        if (IsCached(key)) return m_CachedLookup;
        if (hash31 == COMPUTE_HASH) hash31 = Hash31(key);

        var size = m_Buckets.Length;
        var jump = m_Params.CalcJump(hash31, size);
        // With 5 slots, a hash prime of 101 and hash 7, the walk starts at 7 % 5 = 2 and steps by
        // 707 % 4 + 1 = 4, visiting slots 2, 1, 0, 4 and 3.
        var i = hash31 % size;
        for (var jumps = 0; ; jumps++, i = NextSlot(i, jump, size))
        {
            if (Holds(i, key, hash31)) return m_CachedLookup = i;
            // A removed slot that was once passed still has its mark, so it does not count as
            // empty and the search goes on behind it.
            if (jumps < m_LongestChain && !m_Buckets[i].IsEmpty(m_KeyComparator)) continue;
            m_CachedLookup = ~i;
            return ~jumps;
        }
    }

    private int FindPair(KeyValuePair<K, V> pair)
    {
        var i = FindBucket(pair.Key);
        return i < 0 || m_ValueComparator is null || IsSameValue(i, pair.Value) ? i : -1;
    }

    private int FindValue(in V value)
    {
        var values = m_ValueComparator ?? Comparator<V>.Default;
        // The bound on i is needed as well: removals by an open enumerator leave m_Count too high
        // until it is disposed or reset.
        for (int i = 0, left = m_Count; left > 0 && i < m_Buckets.Length; i++)
        {
            if (m_Buckets[i].IsFree(m_KeyComparator)) continue;
            if (values.Equals(in value, in m_Buckets[i].Value)) return i;
            left--;
        }

        return -1;
    }

    /// <summary>Says whether the map changed. The slot is the key's, or -1 when it has none.</summary>
    private bool TryInsert(in K key, in V val, bool overwrite, out int i)
    {
        i = -1;
        // Room is made before probing, since a rebuild moves the entries and would leave an index
        // found earlier stale.
        if (m_KeyComparator.IsNone(in key) || !MakeRoom()) return false;

        var hash31 = IsCached(key) ? m_Buckets[m_CachedLookup].Hash : ProbeForInsert(key);
        i = m_CachedLookup;
        if (m_Buckets[i].IsFree(m_KeyComparator)) m_Count++;
        else if (!overwrite || IsSameValue(i, val)) return false;

        m_Buckets[i].Fill(hash31, key, val);
        m_Version++;
        return true;
    }

    /// <summary>Points the cached lookup at the key's slot, or at the free one it should take. Gives its hash.</summary>
    private int ProbeForInsert(in K key)
    {
        var hash31 = Hash31(key);
        var size = m_Buckets.Length;
        var jump = m_Params.CalcJump(hash31, size);
        var i = hash31 % size;
        var firstFree = -1;
        for (var jumps = 1; jumps <= size; jumps++, i = NextSlot(i, jump, size))
        {
            if (Holds(i, key, hash31))
            {
                m_CachedLookup = i;
                return hash31;
            }

            // The key may still lie beyond a removed slot, so only an empty one ends the search.
            if (firstFree < 0 && m_Buckets[i].IsFree(m_KeyComparator)) firstFree = i;
            if (m_Buckets[i].IsEmpty(m_KeyComparator)) break;
            m_Buckets[i].MarkPassed();
            m_LongestChain = Math.Max(m_LongestChain, jumps);
        }

        m_CachedLookup = firstFree;
        return firstFree >= 0 ? hash31 : throw new UnanticipatedException(
            $"HashMap.TryInsert: Too many consecutive collisions! hash31={hash31}, jumps={size}, key={key}");
    }

    /// <summary>
    /// The key must be absent and a slot must be free, or PlaceIn would store a duplicate or never
    /// end. The caller keeps m_Count right.
    /// </summary>
    private void Place(in Bucket entry, Bucket[] slots)
    {
        var jumps = entry.PlaceIn(slots, m_Params.CalcJump(entry.Hash, slots.Length), m_KeyComparator);
        m_LongestChain = Math.Max(m_LongestChain, jumps);
    }

    private bool Free(int i)
    {
        if (i < 0) return false;
        m_Buckets[i].Smear();
        m_Count--;
        m_Version++;
        return true;
    }

    /// <summary>Grows until one more entry fits. After a union, or at a low load factor, once may not do.</summary>
    private bool MakeRoom()
    {
        // A default map has 17 slots and a limit of 12, so with 12 entries the next insert first
        // grows it to 47 slots and a limit of 34.
        while (m_Count >= m_LoadLimit)
        {
            if (!Grow()) return false;
        }

        return true;
    }

    private bool Grow()
    {
        var size = m_Params.CalcNextSize(m_Buckets.Length, Primes.MAX_SIZE);
        if (size <= m_Buckets.Length) return false;
        Rehash(m_Params.StoreInternalSize(size));
        return true;
    }

    private void Rehash(int newSize)
    {
        var old = m_Buckets;
        if (m_Params.IsFixedSize && newSize != old.Length)
        {
            Qonsole.ErrorOnce(
                $"Oh no! A fixed HashMap is trying to change its size! oldSize={old.Length},newSize={newSize}");
            return;
        }

        m_LongestChain = 0;
        m_CachedLookup = -1;
        m_LoadLimit = m_Params.CalcLoadLimit(newSize);
        if (m_Count == 0 && newSize == old.Length)
        {
            Array.Clear(old);
            return;
        }

        m_Buckets = new Bucket[newSize];
        var placed = 0;
        for (var i = 0; i < old.Length && placed < m_Count; i++)
        {
            if (old[i].IsFree(m_KeyComparator)) continue;
            // Cloning with the bare hash drops the old collision bit, which described probes of
            // the old table. Place sets the marks that the new one needs.
            Place(old[i].RehashClone(old[i].Hash), m_Buckets);
            placed++;
        }

        m_Count = placed;
    }

    private bool ClearNoAlloc()
    {
        var heldEntries = m_Count > 0;
        Array.Clear(m_Buckets);
        m_Count = m_LongestChain = 0;
        if (heldEntries) m_Version++;
        return heldEntries;
    }
}
