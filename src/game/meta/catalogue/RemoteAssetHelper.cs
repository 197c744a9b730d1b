namespace Brimdash.Game.Meta.Catalogue;

/// <summary>Starts the asset system, and gives its memory back when it is done with.</summary>
public sealed class RemoteAssetHelper : Singleton<RemoteAssetHelper>, IDisposable
{
    public IEnumerator<Wait> Init()
    {
        yield return Wait.For(Assets.Prepare());
    }

    public void Dispose()
    {
        Assets.ReleaseUnused();
        GC.Collect();
    }
}
