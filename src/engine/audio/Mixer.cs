namespace Brimdash.Engine.Audio;

/// <summary>Mixes what is playing into one channel. The host's sound device pulls from it, on a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 24;

    /// <summary>Up to this level the mix is left alone; above it, it is bent so that it never clips.</summary>
    private const float Knee = 0.6f;

    private static readonly List<Voice> Voices = [];

    /// <summary>Fills a buffer with the next samples, each between -1 and 1.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        Voice[] playing;
        lock (Voices)
        {
            Voices.RemoveAll(static voice => voice.HasEnded);
            playing = [.. Voices];
        }

        foreach (var voice in playing) voice.AddTo(samples);
        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static Voice Start(Voice voice)
    {
        lock (Voices)
        {
            // Without a device nothing ever ends, so the oldest one-shot makes room.
            if (Voices.Count >= MostVoices) Voices.RemoveAt(Math.Max(Voices.FindIndex(static old => !old.Loops), 0));
            Voices.Add(voice);
        }

        return voice;
    }
}
