using System.Collections;

namespace Brimdash.Analytics.Records;

/// <summary>The live custom dimensions, of which every record carries a snapshot.</summary>
internal sealed class DimensionMap : IDictionary<string, object?>
{
    private readonly HashMap<string, object?> m_DynamicMap = new() { ValueComparator = Comparator<object?>.Default };

    public ICollection<string> Keys => m_DynamicMap.Keys;

    public ICollection<object?> Values => m_DynamicMap.Values;

    public int Count => m_DynamicMap.Count;

    public bool IsReadOnly => false;

    public object? this[string key] { get => m_DynamicMap[key]; set => m_DynamicMap.OverMap(key, value); }

    /// <summary>A present key keeps its value.</summary>
    public void Add(string key, object? value) => m_DynamicMap.Map(key, value);

    public void Add(KeyValuePair<string, object?> pair) => Add(pair.Key, pair.Value);

    public bool ContainsKey(string key) => m_DynamicMap.ContainsKey(key);

    public bool Contains(KeyValuePair<string, object?> pair) => m_DynamicMap.Contains(pair);

    public bool TryGetValue(string key, out object? value) => m_DynamicMap.Find(key, out value);

    public bool Remove(string key) => m_DynamicMap.Unmap(key);

    public bool Remove(KeyValuePair<string, object?> pair) => m_DynamicMap.Remove(pair);

    public void Clear() => m_DynamicMap.Clear();

    public void CopyTo(KeyValuePair<string, object?>[] array, int index) => m_DynamicMap.CopyTo(array, index);

    /// <summary>A pooled copy that later changes do not reach.</summary>
    public HashMap<string, object?> MakeUntrackedMap() => InternalPools.Copy(m_DynamicMap);

    public void TrimExcess() => m_DynamicMap.TrimExcess();

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => m_DynamicMap.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
