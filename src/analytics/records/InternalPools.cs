namespace Brimdash.Analytics.Records;

/// <summary>
/// Idle maps, from which records and their parts are made. A map belongs to its taker until given back.
/// </summary>
internal static class InternalPools
{
    private static readonly Stack<HashMap<string, object?>> s_AvailableMaps = [];

    public static HashMap<string, object?> GetMap() => s_AvailableMaps.TryPop(out var map) ? map : new();

    public static HashMap<string, object?> GetMap(int cap)
    {
        if (!s_AvailableMaps.TryPop(out var map)) return new HashMap<string, object?>(cap);
        map.EnsureCapacity(cap);
        return map;
    }

    /// <summary>A pooled map with the same entries.</summary>
    public static HashMap<string, object?> Copy(IDictionary<string, object?> source)
    {
        var copy = GetMap(source.Count);
        if (source is HashMap<string, object?> map) copy.Union(map);
        else copy.MapAll([.. source.Keys], [.. source.Values]);
        return copy;
    }

    /// <summary>Parses a JSON object into pooled maps.</summary>
    public static IDictionary<string, object?>? ReadDictionary(string json)
    {
        using var pooling = new JsonAuthority.Scope(GetMap);
        return JsonAuthority.ReadDictionary(json);
    }

    public static void Return(HashMap<string, object?> map)
    {
        map.Clear();
        s_AvailableMaps.Push(map);
    }

    /// <summary>Any other kind of dictionary is left alone.</summary>
    public static void MaybeReturn(object? dict)
    {
        if (dict is HashMap<string, object?> map) Return(map);
    }

    /// <summary>Takes back records with the maps inside them, and empties the list.</summary>
    public static void ReturnChildren(List<IDictionary<string, object?>> list)
    {
        foreach (var record in list.OfType<HashMap<string, object?>>())
        {
            MaybeReturn(record[nameof(Schema.Extras.custom)]);
            MaybeReturn(record[nameof(Schema.Extras.custom_dimensions)]);
            Return(record);
        }

        list.Clear();
    }

    public static void TrimExcess()
    {
        s_AvailableMaps.Clear();
        s_AvailableMaps.TrimExcess();
    }
}
