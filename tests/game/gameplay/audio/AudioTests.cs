/*
 * Checks sound through the managers: one test plays effects and reads the pitch and the mixed
 * samples, the other swaps music and watches the looping speakers. The tests move time on
 * themselves, so they can check pitch and volume at chosen moments.
 */
namespace Brimdash.Game.Tests.Runs.Sounds;

public class AudioTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rising_sound_climbs_and_sinks_and_is_heard_unless_the_game_was_muted(bool isMuted) => Sandbox.Run(engine =>
    {
        SaveDataHelper.Instance.SetBool("M", isMuted);
        var rising = new SceneObject("Pickup").Add(new CustomAudioPitchController(
            new RisingPitchSettings("Crystal", 1, StartPitch: 1, MinPitch: 1, MaxPitch: 2, 0.4f, PitchDecrementSpeed: 0.5f)));
        engine.Frames();

        for (var i = 0; i < 3; i++) rising.PlayEffect();
        AudioManager.Instance.PlaySfx(Sound.Named("Gate"));

        var samples = new float[2000];
        Mixer.Fill(samples);
        // 2 is MaxPitch, which three plays in a row have reached; a second of sinking at 0.5 then
        // leaves 1.5.
        Assert.Equal((2, isMuted), (rising.CurrentPitch, samples.All(sample => sample == 0)));
        engine.Seconds(1);
        Assert.Equal(1.5f, rising.CurrentPitch, 0.01f);
    });

    [Fact]
    public void New_music_fades_in_over_the_old_which_then_stops() => Sandbox.Run(engine =>
    {
        var behaviour = AudioManager.Instance.audioManagerBehaviour;
        var music = behaviour.Object.AllBelow<Speaker>().Where(speaker => speaker.Loops).ToList();
        behaviour.PlayMusic(Sound.Named("Fever"), fadeDuration: 0);
        engine.Frames(2);

        behaviour.PlayMusic(Sound.Named("Finish"), fadeDuration: 1);
        engine.Seconds(0.5);
        // Halfway through the fade both speakers stand at half of 0.25, one rising and one
        // falling, so the check need not tell them apart.
        Assert.All(music, speaker => Assert.Equal(0.125f, speaker.Volume, 0.01f));
        engine.Seconds(0.6);

        var playing = Assert.Single(music, speaker => speaker.IsPlaying);
        Assert.Equal(("Finish", 0.25f), (playing.Sound!.AssetName, playing.Volume));
    });
}
