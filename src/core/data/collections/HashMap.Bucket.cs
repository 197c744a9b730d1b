namespace Qelt;

public sealed partial class HashMap<K, V>
{
    /// <summary>
    /// One slot: occupied, empty, or removed. A removed slot is free, but keeps the collision bit that tells lookups
    /// to go on past it.
    /// </summary>
    private struct Bucket
    {
        private const int COLLISION_BIT = int.MinValue;

        /// <summary>The key's 31-bit hash, under a bit that is set once a probe has passed this slot.</summary>
        public int DirtyHash;

        public K Key;
        public V Value;

        public readonly int Hash => DirtyHash & ~COLLISION_BIT;

        /// <summary>Only the key can tell a free slot from an entry whose hash is 0.</summary>
        public readonly bool MightBeEmpty => Hash == 0;

        public readonly bool IsFree(IComparator<K> keys) => MightBeEmpty && keys.IsNone(in Key);

        public readonly bool IsEmpty(IComparator<K> keys) => DirtyHash == 0 && keys.IsNone(in Key);

        public void MarkPassed() => DirtyHash |= COLLISION_BIT;

        public void Fill(int hash31, in K key, in V value)
        {
            DirtyHash = hash31 | (DirtyHash & COLLISION_BIT);
            Key = key;
            Value = value;
        }

        public void Smear() => Fill(0, default!, default!);

        public readonly Bucket RehashClone(int hash31) => this with { DirtyHash = hash31 };

        /// <summary>Puts an absent key into the first free slot of its probe, and counts the jumps.</summary>
        public readonly int PlaceIn(Bucket[] slots, int jump, IComparator<K> keys)
        {
            var jumps = 0;
            var i = Hash % slots.Length;
            for (; !slots[i].IsFree(keys); jumps++, i = NextSlot(i, jump, slots.Length)) slots[i].MarkPassed();
            slots[i].Fill(Hash, Key, Value);
            return jumps;
        }
    }
}
