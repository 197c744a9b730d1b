using Brimdash.Game.Gameplay.Runner;

namespace Brimdash.Game.Gameplay.Gates;

/// <summary>Answers each gate pass with the climbing sound and the runner's sparks.</summary>
public sealed class GatePassController : Component
{
    private CustomAudioPitchController audioPitchController = null!;

    protected override void OnWake()
    {
        audioPitchController = Object.Require<CustomAudioPitchController>();
        PubSub.RegisterListener<GatePassEvent>(OnGatePass, true);
    }

    private void OnGatePass()
    {
        audioPitchController.PlayEffect();
        PlayerController.instance.PlayCollideEffect();
    }
}
