namespace Brimdash.Game.Gameplay.Audio;

/// <summary>A sound that climbs in pitch when it is played in quick succession, and sinks back in between.</summary>
public sealed class CustomAudioPitchController(RisingPitchSettings settings) : Component
{
    private readonly Sound audioClip = Sound.Named(settings.AudioClip);
    private Speaker audioSource = null!;
    private float currentPitch;

    public float CurrentPitch
    {
        get => currentPitch;
        set => currentPitch = Math.Clamp(value, settings.MinPitch, settings.MaxPitch);
    }

    public void PlayEffect()
    {
        audioSource.Pitch = CurrentPitch;
        if (!AudioManager.Instance.IsMuted) audioSource.PlayOnce(audioClip, settings.Volume);
        CurrentPitch += settings.PitchIncrementStep;
    }

    protected override void OnWake() => audioSource = Object.Add<Speaker>();

    protected override void OnFirstFrame() => CurrentPitch = settings.StartPitch;

    protected override void OnFrame() => CurrentPitch -= settings.PitchDecrementSpeed * Time.Delta;
}

/// <summary>Which sound climbs, and how. The pitch sinks by its decrement speed each second.</summary>
public sealed record RisingPitchSettings(
    string AudioClip,
    float Volume,
    float StartPitch,
    float MinPitch,
    float MaxPitch,
    float PitchIncrementStep,
    float PitchDecrementSpeed);
