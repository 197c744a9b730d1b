namespace Brimdash.Engine.Data;

/// <summary>
/// Assets that are asked for by name or label rather than by file. A load finishes on a later frame and can fail.
/// The game fills the catalogue at start-up; each asset is made on its first load and then shared.
/// </summary>
public static class Assets
{
    private static readonly List<Entry> Catalogue = [];

    /// <summary>Lists an asset. Assets of different types may share a name.</summary>
    public static void Register<T>(string name, Func<T> make, params string[] labels) where T : class =>
        Catalogue.Add(new Entry(name, typeof(T), labels, new Lazy<object>(make, LazyThreadSafetyMode.PublicationOnly)));

    public static Operation<T> Fetch<T>(string name) where T : class => Later(() =>
        (T?)Entries<T>().LastOrDefault(entry => entry.Name == name)?.Value.Value
        ?? throw new ContentException($"There is no {typeof(T).Name} named '{name}'."));

    /// <summary>Every asset of that type with that label. It fails when there is none, or when one is broken.</summary>
    public static Operation<IReadOnlyList<T>> FetchLabelled<T>(string label) where T : class => Later<IReadOnlyList<T>>(() =>
    {
        T[] found = [.. Entries<T>().Where(entry => entry.Labels.Contains(label)).Select(entry => (T)entry.Value.Value)];
        return found.Length > 0 ? found : throw new ContentException($"No {typeof(T).Name} is labelled '{label}'.");
    });

    private static IEnumerable<Entry> Entries<T>() => Catalogue.Where(entry => entry.Type.IsAssignableTo(typeof(T)));

    private static Operation<T> Later<T>(Func<T> load)
    {
        var operation = new Operation<T>();
        MainThread.Post(() =>
        {
            try
            {
                operation.Succeed(load());
            }
            catch (Exception exception) when (exception is ContentException || SafeFile.IsFileFailure(exception))
            {
                Log.Warning(exception.Message);
                operation.Fail(exception.Message);
            }
        });
        return operation;
    }

    private sealed record Entry(string Name, Type Type, string[] Labels, Lazy<object> Value);
}
