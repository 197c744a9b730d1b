/*
 * Checks the mixer by pulling samples from it directly, with no sound device involved. Pull is
 * also what moves time on: each call takes the next stretch of sound, so the order and length of
 * the calls matter.
 */
namespace Brimdash.Engine.Tests.Audio;

public class MixerTests
{
    [Fact]
    public void Every_shipped_sound_is_audible_and_a_pile_of_them_never_clips() => Sandbox.Run(_ =>
    {
        var speaker = new SceneObject("Speaker").Add<Speaker>();
        var sounds = Content.LoadAll<Sound>("Sounds");
        Assert.NotEmpty(sounds);
        foreach (var sound in sounds)
        {
            speaker.PlayOnce(sound);
            Assert.InRange(Pull(2).Max(Math.Abs), 0.1f, 0.6f);
            // Silence here shows that the sound ended within the two seconds pulled before, so it
            // cannot leak into the next one's measurement.
            Assert.Equal(0, Pull(0.1f).Max(Math.Abs));
        }

        for (var i = 0; i < 100; i++) speaker.PlayOnce(sounds[0]);
        // A hundred copies at once must still be loud, yet stay within full scale.
        Assert.InRange(Pull(2).Max(Math.Abs), 0.7f, 1);
    });

    [Fact]
    public void Pitch_speeds_a_sound_up_and_a_loop_goes_on_until_stopped() => Sandbox.Run(_ =>
    {
        var tone = new Sound { Notes = [new Note { Length = 1 }] };
        var speaker = new SceneObject("Speaker").Add(new Speaker { Pitch = 2, Sound = tone, Loops = true });

        speaker.PlayOnce(tone);
        // At double pitch the one-second tone ends after half a second, even though the speaker
        // loops: PlayOnce ignores that.
        Assert.Equal(0.5, Array.FindLastIndex(Pull(1), sample => sample != 0) / (double)Mixer.SampleRate, 2);

        speaker.Play();
        Pull(3);
        Assert.True(Pull(0.5f).Max() > 0.3f);
        speaker.Object.Active = false;
        Assert.Equal(0, Pull(0.5f).Max());
    });

    private static float[] Pull(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Fill(samples);
        return samples;
    }
}
