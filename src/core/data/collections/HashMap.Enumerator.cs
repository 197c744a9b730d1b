/*
 * Iterates over a map's slots through a struct that keeps its own position, number of entries left
 * and copy of the current slot. MoveNext copies slots out of the live table until it meets an
 * occupied one, and UnmapCurrent frees that slot in the table itself. Both compare versions before
 * touching the table, so a change made elsewhere throws. Removals are only tallied here until
 * Dispose or Reset takes them off the map's count, so a walk that removes must end in one of them.
 */
using System.Collections;

namespace Qelt;

public sealed partial class HashMap<K, V>
{
    /// <summary>
    /// Walks the entries from the highest slot down, and may remove the one it stands on. The map's count shows
    /// those removals once the enumerator is disposed or reset.
    /// </summary>
    public struct Enumerator : IEnumerator<(K Key, V Value)>, IEnumerator<KeyValuePair<K, V>>, IDictionaryEnumerator
    {
        private HashMap<K, V>? m_Parent;
        private Bucket m_Bucket;
        private int m_Pos;
        /// <summary>
        /// Entries not yet visited, which lets the walk end after the last one without scanning the
        /// slots below it.
        /// </summary>
        private int m_Count;
        private int m_Version;
        private int m_Unmapped;
        private bool m_IsOnEntry;

        public Enumerator(HashMap<K, V> forMap)
        {
            m_Parent = forMap;
            // Starts one past the last slot, as MoveNext decrements before it reads.
            m_Pos = forMap.m_Buckets.Length;
            m_Count = forMap.m_Count;
            m_Version = forMap.m_Version;
        }

        public readonly (K Key, V Value) Current => (m_Bucket.Key, m_Bucket.Value);

        public readonly V CurrentValue => m_Bucket.Value;

        readonly KeyValuePair<K, V> IEnumerator<KeyValuePair<K, V>>.Current => new(m_Bucket.Key, m_Bucket.Value);

        readonly object IEnumerator.Current => new KeyValuePair<K, V>(m_Bucket.Key, m_Bucket.Value);

        readonly DictionaryEntry IDictionaryEnumerator.Entry => new(m_Bucket.Key, m_Bucket.Value);

        readonly object IDictionaryEnumerator.Key => m_Bucket.Key;

        readonly object? IDictionaryEnumerator.Value => m_Bucket.Value;

        public bool MoveNext()
        {
            m_IsOnEntry = false;
            if (m_Parent is null || m_Count <= 0) return false;
            m_Count--;
            CheckModified(m_Parent);
            while (!m_IsOnEntry && m_Pos > 0)
            {
                m_Bucket = m_Parent.m_Buckets[--m_Pos];
                m_IsOnEntry = !m_Bucket.IsFree(m_Parent.m_KeyComparator);
            }

            return m_IsOnEntry;
        }

        /// <summary>Removes the current entry. Before the first, after the last, or again, it does nothing.</summary>
        public void UnmapCurrent()
        {
            if (m_Parent is null || !m_IsOnEntry) return;
            CheckModified(m_Parent);
            m_Parent.m_Buckets[m_Pos].Smear();
            // Both versions move together, so this walk can go on, while another enumerator open
            // on the map will fail its check.
            m_Version = ++m_Parent.m_Version;
            m_Unmapped++;
            m_IsOnEntry = false;
        }

        public void Reset()
        {
            var map = m_Parent
                ?? throw new InvalidOperationException("HashMap.Enumerator.Reset() cannot be called after disposal.");
            // The removals must be settled first, because the new enumerator copies the map's
            // count.
            ProcessChangedBuckets();
            this = new Enumerator(map);
        }

        public void Dispose()
        {
            ProcessChangedBuckets();
            this = default;
        }

        private readonly void CheckModified(HashMap<K, V> map)
        {
            if (m_Version == map.m_Version) return;
            throw new InvalidOperationException("HashMap was modified elsewhere while iterating through it.");
        }

        private readonly void ProcessChangedBuckets()
        {
            if (m_Parent is null) return;
            // When no entry is left, clearing the table also wipes the collision bits that removed
            // slots keep, so later probes end sooner.
            if (m_Parent.m_Count == m_Unmapped) m_Parent.ClearNoAlloc();
            else m_Parent.m_Count -= m_Unmapped;
        }
    }
}
