/*
 * On waking, takes the pitch controller from its own object and has it play at each
 * CrystalCollectEvent, until a scene unloads and the bus drops the listener.
 */
namespace Brimdash.Game.Gameplay.Crystals;

/// <summary>Plays the climbing sound of crystal pickups.</summary>
public sealed class CrystalCollectController : Component
{
    private CustomAudioPitchController audioPitchController = null!;

    protected override void OnWake()
    {
        audioPitchController = Object.Require<CustomAudioPitchController>();
        PubSub.RegisterListener<CrystalCollectEvent>(audioPitchController.PlayEffect, true);
    }
}
