/*
 * Plays effects through a speaker on its own object, and music through two looping speakers on
 * objects below it, so that a new track can fade in while the old one fades out. OnWake builds the
 * speakers and then restores the saved mute flag. PlayMusic swaps the active speaker and starts
 * the routine that moves both volumes.
 */
namespace Brimdash.Game.Gameplay.Audio;

/// <summary>The speakers behind <see cref="AudioManager"/>: one for effects, and two for music to fade between.</summary>
public sealed class AudioManagerBehaviour : Component
{
    public const float DefaultMusicVolume = 0.25f;

    private const string MutedKey = "M";

    private Speaker[] musicAudioSources = [];
    private Speaker thisAudioSource = null!;
    private int activeMusicSourceIndex;
    private bool isMuted;

    public bool IsMuted
    {
        get => isMuted;
        set
        {
            // Set before the loop, because MusicVolume reads it.
            isMuted = value;
            foreach (var source in musicAudioSources) source.Volume = MusicVolume;
            SaveDataHelper.Instance.SetBool(MutedKey, value);
        }
    }

    private float MusicVolume => isMuted ? 0 : DefaultMusicVolume;

    public void PlayOneShot(Sound? clip, float volumeScale, float pitch)
    {
        if (isMuted || clip is null) return;
        thisAudioSource.Pitch = pitch;
        thisAudioSource.PlayOnce(clip, volumeScale);
    }

    public void PlayMusic(Sound? clip, float fadeDuration)
    {
        if (clip is null) return;
        // Flips between 0 and 1, so the speaker that was active becomes the one to fade out.
        activeMusicSourceIndex = 1 - activeMusicSourceIndex;
        musicAudioSources[activeMusicSourceIndex].Sound = clip;
        Run(AnimateMusicCrossfade(fadeDuration));
    }

    protected override void OnWake() => SetupReferences();

    private void SetupReferences()
    {
        thisAudioSource = Object.Add<Speaker>();
        musicAudioSources = [MusicSource(1), MusicSource(2)];
        Object.With(new SceneObject("Music Audio Sources").With(musicAudioSources[0], musicAudioSources[1]));
        // Runs the setter, which sets the volume of the music speakers, so they must exist by now.
        IsMuted = SaveDataHelper.Instance.GetBool(MutedKey, false);

        static Speaker MusicSource(int number) =>
            new SceneObject($"Music Audio Source {number}").Add(new Speaker { Loops = true });
    }

    private IEnumerator<Wait> AnimateMusicCrossfade(float duration)
    {
        musicAudioSources[activeMusicSourceIndex].Volume = 0;
        musicAudioSources[activeMusicSourceIndex].Play();
        for (var percent = 0f; percent < 1;)
        {
            // With a fade of 2 seconds and frames of 0.5, percent goes 0.25, 0.5, 0.75, 1. A
            // duration of zero or less finishes in one step and avoids the division.
            percent += duration > 0 ? Time.Delta / duration : 1;
            // MusicVolume is read anew each frame, so muting during a fade silences both speakers.
            musicAudioSources[activeMusicSourceIndex].Volume = Blend.Between(0, MusicVolume, percent);
            musicAudioSources[1 - activeMusicSourceIndex].Volume = Blend.Between(MusicVolume, 0, percent);
            yield return Wait.Frame;
        }

        musicAudioSources[1 - activeMusicSourceIndex].Stop();
    }
}
