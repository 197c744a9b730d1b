/*
 * Implements the generic and untyped dictionary interfaces by forwarding to the map's typed
 * members, which do the work and set the rules. Most of these members are explicit, so they are
 * reached only through the interface and leave the typed ones as the public face.
 */
using System.Collections;

namespace Qelt;

// What lets a map be handed wherever a standard dictionary is expected.
public sealed partial class HashMap<K, V> : IDictionary<K, V>, IDictionary
{
    ICollection<K> IDictionary<K, V>.Keys => Keys;

    ICollection<V> IDictionary<K, V>.Values => Values;

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    bool IDictionary.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    /// <summary>
    /// The casts throw on a key or value of another type, whereas the untyped Add, Contains and
    /// Remove test the type and leave the map alone.
    /// </summary>
    object? IDictionary.this[object key]
    {
        get => this[(K)key];
        set => this[(K)key] = (V)value!;
    }

    bool IDictionary<K, V>.Remove(K key) => Unmap(key);

    void ICollection<KeyValuePair<K, V>>.Clear() => Clear();

    void IDictionary.Clear() => Clear();

    bool IDictionary.Contains(object key) => key is K typed && ContainsKey(typed);

    void IDictionary.Add(object key, object? value)
    {
        if (key is K typedKey && value is V typedValue) Add(typedKey, typedValue);
    }

    void IDictionary.Remove(object key)
    {
        if (key is K typed) Unmap(typed);
    }

    /// <summary>The standard library's ToList, ToArray and sorting all copy through this.</summary>
    public void CopyTo(KeyValuePair<K, V>[] array, int arrayIndex)
    {
        // Entries arrive from the highest slot down, not in insertion order. Too short an array
        // throws once it is full, with the earlier entries already copied.
        foreach (var (key, value) in this) array[arrayIndex++] = new(key, value);
    }

    void ICollection.CopyTo(Array array, int index)
    {
        if (array is KeyValuePair<K, V>[] pairs) CopyTo(pairs, index);
    }

    IEnumerator<KeyValuePair<K, V>> IEnumerable<KeyValuePair<K, V>>.GetEnumerator() => GetEnumerator();

    IDictionaryEnumerator IDictionary.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
