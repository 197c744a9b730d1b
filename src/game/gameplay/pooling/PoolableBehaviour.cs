namespace Brimdash.Game.Gameplay.Pooling;

/// <summary>Notices that its object has fallen behind the runner, and can return it to the pool.</summary>
public class PoolableBehaviour : Component
{
    public event Action onReturnToPool = () => { };

    /// <summary>Whether the object switches itself off then.</summary>
    public bool disableByDefault { get; set; }

    protected override void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag != Tags.PoolObjectDisabler) return;
        onReturnToPool();
        if (disableByDefault) Object.Active = false;
    }
}
