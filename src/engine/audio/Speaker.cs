namespace Brimdash.Engine.Audio;

/// <summary>Plays sounds: any number of one-shots, and one sound of its own that can loop and be stopped.</summary>
public sealed class Speaker : Component
{
    private Voice? voice;

    public Sound? Sound { get; set; }

    public bool Loops { get; set; }

    /// <summary>The speed of what is started from now on: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice is { HasEnded: false };

    public void PlayOnce(Sound sound, float volumeScale = 1) =>
        Mixer.Start(new Voice(sound, Pitch, loops: false) { Volume = Volume * volumeScale });

    /// <summary>Plays <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Sound is not null) voice = Mixer.Start(new Voice(Sound, Pitch, Loops) { Volume = Volume });
    }

    public void Stop() => voice?.HasEnded = true;

    protected internal override void OnDisabled() => Stop();
}
