/*
 * Adds each note into one buffer from its start time, so overlapping notes sum. The whole is then
 * scaled to the sound's Peak. Note levels thus matter only relative to one another.
 */
namespace Brimdash.Engine.Audio;

/// <summary>Turns notes into samples.</summary>
internal static class Synthesiser
{
    private const float MiddleC = 261.63f;

    public static float[] Render(Sound sound)
    {
        var length = sound.Notes.Select(note => note.At + note.Length).DefaultIfEmpty().Max();
        // The two extra samples keep the array from being empty without notes, when Max below
        // would throw.
        var samples = new float[(int)(length * Mixer.SampleRate) + 2];
        foreach (var note in sound.Notes) Add(note, samples.AsSpan((int)(note.At * Mixer.SampleRate)));

        // A loudest sample of 1.6 with a Peak of 0.4 gives 0.25; the floor keeps silence from
        // dividing by zero.
        var gain = sound.Peak / Math.Max(samples.Max(Math.Abs), 1e-6f);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    private static void Add(Note note, Span<float> samples)
    {
        var count = (int)(note.Length * Mixer.SampleRate);
        var noise = new Random(count);
        float phase = 0, air = 0;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var turn = MathF.Tau * MiddleC * MathF.Pow(2, (note.Pitch + note.Glide * progress) / 12) / Mixer.SampleRate;
            // Summing the steps keeps the wave unbroken while a glide changes the pitch.
            phase += turn;
            // A low-pass filter: the larger turn of a higher pitch lets air follow the noise
            // faster.
            air += (noise.NextSingle() * 2 - 1 - air) * Math.Min(turn, 1);

            // Starting and ending at silence keeps a note from clicking.
            var envelope = Blend.Saturate(i / (note.Attack * Mixer.SampleRate + 1)) * MathF.Pow(1 - progress, 2.5f);
            var wave = note.Timbre == Timbre.Air ? air * 2 : Tone(note.Timbre, phase, brightness: MathF.Pow(1 - progress, 6));
            samples[i] += wave * envelope * note.Level;
        }
    }

    /// <summary>
    /// Brightness falls from 1 to 0 over the note, so the overtones it scales die away sooner.
    /// </summary>
    private static float Tone(Timbre timbre, float phase, float brightness) => MathF.Sin(phase) + timbre switch
    {
        Timbre.Mallet => 0.3f * brightness * MathF.Sin(4 * phase),
        Timbre.Bell => 0.3f * MathF.Sin(2 * phase) + 0.2f * brightness * MathF.Sin(5.4f * phase),
        Timbre.Reed => 0.35f * MathF.Sin(2 * phase) + 0.2f * MathF.Sin(3 * phase) + 0.1f * brightness * MathF.Sin(5 * phase),
        _ => 0,
    };
}
