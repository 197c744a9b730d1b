/*
 * Mixes one sound into an output buffer, stepping a fractional read position that carries over
 * from one AddTo call to the next.
 */
namespace Brimdash.Engine.Audio;

/// <summary>One playing of a sound.</summary>
internal sealed class Voice(Sound sound, float pitch, bool loops)
{
    private double position;

    public bool Loops => loops;

    public float Volume { get; set; }

    public bool HasEnded { get; set; }

    public void AddTo(Span<float> output)
    {
        var samples = sound.Samples;
        var last = samples.Length - 1;
        foreach (ref var sample in output)
        {
            if (loops) position %= last;
            if (position >= last)
            {
                HasEnded = true;
                return;
            }

            // Position 2.25 reads a quarter of the way from sample 2 to sample 3.
            var index = (int)position;
            sample += Volume * float.Lerp(samples[index], samples[index + 1], (float)(position - index));
            position += Math.Max(pitch, 0.01f);
        }
    }
}
