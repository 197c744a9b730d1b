namespace Brimdash.Game.Gameplay.Gates;

/// <summary>Hands the contacts of its object to listeners elsewhere, whether or not it is enabled.</summary>
public sealed class ColliderController : Component
{
    public event Action<SceneObject> onCollisionEnter = _ => { };

    public event Action<SceneObject> onCollisionStay = _ => { };

    public event Action<SceneObject> onTriggerEnter = _ => { };

    public event Action<SceneObject> onTriggerExit = _ => { };

    /// <summary>The engine finds only trigger contacts, so whoever moves a solid body reports its collisions.</summary>
    public void ReportCollision(SceneObject other, bool isNew) => (isNew ? onCollisionEnter : onCollisionStay)(other);

    protected override void OnTriggerEntered(SceneObject other) => onTriggerEnter(other);

    protected override void OnTriggerLeft(SceneObject other) => onTriggerExit(other);
}
