namespace Brimdash.Game.Meta.Tables;

/// <summary>Helps to fill the maps that hold a list under each key.</summary>
internal static class ListMaps
{
    public static List<int> ListAt<TKey>(this Dictionary<TKey, List<int>> map, TKey key) where TKey : notnull =>
        map.TryGetValue(key, out var list) ? list : map[key] = [];
}
