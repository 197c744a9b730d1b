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
        Catalogue.Add(new Entry(name, typeof(T), labels, make));

    /// <summary>Finishes, with their number, once the assets that the load hooks register can be fetched.</summary>
    public static Operation<int> Prepare() => Later(() => Catalogue.Count);

    public static Operation<T> Fetch<T>(string name) where T : class => Later(() =>
        (T?)Entries<T>().LastOrDefault(entry => entry.Name == name)?.Load()
        ?? throw new ContentException($"There is no {typeof(T).Name} named '{name}'."));

    /// <summary>What has that label, without making any of it, so start-up stays quick. It fails when nothing has.</summary>
    public static Operation<IReadOnlyList<AssetListing>> FetchLabelled(string label) => Later<IReadOnlyList<AssetListing>>(() =>
    {
        var found = Catalogue.FindAll(entry => entry.Labels.Contains(label));
        return found.Count > 0
            ? found.ConvertAll(entry => new AssetListing(entry.Name, entry.Type))
            : throw new ContentException($"No asset is labelled '{label}'.");
    });

    /// <summary>Lets go of the assets made so far, so that those which nobody else holds can be collected.</summary>
    public static void ReleaseUnused() => Catalogue.ForEach(entry => entry.Release());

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

    private sealed record Entry(string Name, Type Type, string[] Labels, Func<object> Make)
    {
        private object? made;

        public object Load() => made ??= Make();

        public void Release() => made = null;
    }
}

/// <summary>An asset that can be fetched: its name and its type.</summary>
public readonly record struct AssetListing(string Name, Type Type);
