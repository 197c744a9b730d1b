/*
 * Relays contacts as events: the engine's trigger callbacks raise the trigger pair, while the
 * collision pair is raised only through ReportCollision.
 */
namespace Brimdash.Game.Gameplay.Gates;

/// <summary>The twin of <see cref="ColliderController"/> for objects that live in a plane.</summary>
public sealed class ColliderController2D : Component
{
    /// <summary>
    /// The empty handler keeps the delegate from being null, so raising it without listeners does
    /// nothing.
    /// </summary>
    public event Action<SceneObject> onCollisionEnter2D = _ => { };

    public event Action<SceneObject> onCollisionStay2D = _ => { };

    public event Action<SceneObject> onTriggerEnter2D = _ => { };

    public event Action<SceneObject> onTriggerExit2D = _ => { };

    public void ReportCollision(SceneObject other, bool isNew) => (isNew ? onCollisionEnter2D : onCollisionStay2D)(other);

    protected override void OnTriggerEntered(SceneObject other) => onTriggerEnter2D(other);

    protected override void OnTriggerLeft(SceneObject other) => onTriggerExit2D(other);
}
