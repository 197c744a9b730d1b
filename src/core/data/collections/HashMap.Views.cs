/*
 * Exposes the keys and values of a map as collections that store no entries themselves: counting,
 * searching and iterating go to the map each time. View holds the shared parts and leaves
 * searching and iterating to its two subclasses, whose enumerators its CopyTo walks. The mutating
 * members throw, and are explicit so that they appear only through the interface.
 */
using System.Collections;

namespace Qelt;

public sealed partial class HashMap<K, V>
{
    /// <summary>A live, read-only view of a map's keys.</summary>
    public sealed class KeySet(HashMap<K, V> parent) : View<K>(parent, "KeySet is read only.")
    {
        public override bool Contains(K item) => m_Parent.ContainsKey(item);

        /// <summary>
        /// As an iterator, this starts its walk at the first MoveNext, so changes made to the map
        /// before then are seen without an error.
        /// </summary>
        public override IEnumerator<K> GetEnumerator()
        {
            foreach (var (key, _) in m_Parent) yield return key;
        }
    }

    /// <summary>A live, read-only view of a map's values.</summary>
    public sealed class ValueCollection(HashMap<K, V> parent) : View<V>(parent, "ValueCollection is read only.")
    {
        /// <summary>
        /// Scans the slots one by one, unlike the hashed lookup of a key.
        /// </summary>
        public override bool Contains(V item) => m_Parent.ContainsValue(item);

        public override IEnumerator<V> GetEnumerator()
        {
            foreach (var (_, value) in m_Parent) yield return value;
        }
    }

    /// <summary>What the two views share: everything but what they show of an entry.</summary>
    public abstract class View<T>(HashMap<K, V> parent, string refusal)
        : ICollection<T>, IReadOnlyCollection<T>, ICollection
    {
        private protected readonly HashMap<K, V> m_Parent = parent;

        public int Count => m_Parent.m_Count;

        public bool IsReadOnly => true;

        bool ICollection.IsSynchronized => false;

        object ICollection.SyncRoot => m_Parent;

        public abstract bool Contains(T item);

        public abstract IEnumerator<T> GetEnumerator();

        /// <summary>
        /// The cast picks the overload below; without it this method would call itself.
        /// </summary>
        public void CopyTo(T[] array, int startIndex) => CopyTo((Array)array, startIndex);

        /// <summary>Copies as many as fit.</summary>
        public void CopyTo(Array array, int startIndex)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
            using var walk = GetEnumerator();
            // SetValue checks the type at run time, so an array that cannot hold the item throws.
            for (var i = startIndex; i < array.Length && walk.MoveNext(); i++) array.SetValue(walk.Current, i);
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        void ICollection<T>.Add(T item) => throw new NotSupportedException(refusal);

        void ICollection<T>.Clear() => throw new NotSupportedException(refusal);

        bool ICollection<T>.Remove(T item) => throw new NotSupportedException(refusal);
    }
}
