namespace Brimdash.Game.Gameplay.Steering;

/// <summary>Gives the input manager its frames.</summary>
public sealed class InputManagerBehaviour : Component
{
    private Action onUpdate = () => { };

    public void RegisterInputManager(Action action) => onUpdate += action;

    protected override void OnFrame() => onUpdate();
}
