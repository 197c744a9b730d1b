namespace Brimdash.Game.Gameplay.Effects;

/// <summary>Turns its object about its upright axis, and goes on while the run is paused.</summary>
internal sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnFrame() =>
        Transform.LocalAngles = new Vector3(0, (Transform.LocalAngles.Y + degreesPerSecond * Time.RealDelta) % 360, 0);
}
