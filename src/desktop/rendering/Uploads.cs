namespace Brimdash.Desktop.Rendering;

/// <summary>
/// What has been handed to the driver for each of the engine's things, freed after lying unused for a while.
/// </summary>
internal sealed class Uploads<TThing, TUpload>(Func<TThing, TUpload> upload, Action<TUpload> free) where TThing : class
{
    private readonly Dictionary<TThing, (TUpload Upload, bool WasUsed)> known = [];

    public TUpload this[TThing thing]
    {
        get
        {
            var uploaded = known.TryGetValue(thing, out var entry) ? entry.Upload : upload(thing);
            known[thing] = (uploaded, true);
            return uploaded;
        }
    }

    /// <summary>Frees what was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (thing, entry) in known)
        {
            if (entry.WasUsed)
            {
                known[thing] = (entry.Upload, false);
                continue;
            }

            free(entry.Upload);
            known.Remove(thing);
        }
    }
}
