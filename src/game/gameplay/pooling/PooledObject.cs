namespace Brimdash.Game.Gameplay.Pooling;

/// <summary>One copy in the pool, and when it may be handed out again.</summary>
internal sealed class PooledObject(SceneObject pooledCopy)
{
    private const int HandedOut = -1;

    private int availableFrame;

    public SceneObject Copy => pooledCopy;

    /// <summary>A copy that has come back rests for two frames, so that whoever held it has let go.</summary>
    public bool TryTake()
    {
        if (pooledCopy.IsLive || pooledCopy.IsDestroyed) return false;
        if (availableFrame == HandedOut) availableFrame = Time.Frame + 1;
        if (availableFrame >= Time.Frame) return false;
        availableFrame = HandedOut;
        return true;
    }
}
