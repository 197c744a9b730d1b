namespace Brimdash.Game.Gameplay.Steering;

/// <summary>Lets an on-screen control stand in for the space key.</summary>
public sealed class ScreenInputListener : Component
{
    public void SimulateScreenTouch() => InputManager.Instance.SimulateKeyPress(KeyEventType.KeyHold, Key.Space);
}
