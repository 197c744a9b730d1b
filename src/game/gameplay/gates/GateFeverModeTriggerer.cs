namespace Brimdash.Game.Gameplay.Gates;

/// <summary>On the trigger that reaches ahead of a runner in fever: draws every gate it meets to the centre.</summary>
public sealed class GateFeverModeTriggerer : Component
{
    protected override void OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == Tags.Gate) other.GetAbove<GateController>()?.MoveToCenter();
    }
}
