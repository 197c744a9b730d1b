/*
 * Forwards muting and one-shot effects to an AudioManagerBehaviour, which Initialize obtains and
 * which holds the mute flag, so this class keeps no audio state of its own.
 */
namespace Brimdash.Game.Gameplay.Audio;

/// <summary>Plays sound effects, unless the player has muted the game.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// Null until Initialize has run; the other members here use it unchecked.
    /// </summary>
    public AudioManagerBehaviour audioManagerBehaviour { get; private set; } = null!;

    public bool IsMuted => audioManagerBehaviour.IsMuted;

    public void Mute() => audioManagerBehaviour.IsMuted = true;

    public void UnMute() => audioManagerBehaviour.IsMuted = false;

    public void PlaySfx(Sound? audioClip, float volumeScale = 1, float pitch = 1) =>
        audioManagerBehaviour.PlayOneShot(audioClip, volumeScale, pitch);

    protected override void Initialize() =>
        audioManagerBehaviour = GlobalManager.InitializeManagerBehaviour<AudioManagerBehaviour>();
}
