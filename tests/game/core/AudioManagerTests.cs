/*
 * Checks what the player would hear by pulling samples straight from the mixer after pressing
 * buttons, flipping the sound and music switches, or starting and ending an ad. A reading of
 * exactly 0 means silence.
 */
namespace Tazzle.Tests.Game;

public class AudioManagerTests : GameFixture
{
    private static AudioManager Audio => AudioManager.Instance!;

    [Fact]
    public void With_sound_off_nothing_is_heard_from_a_new_source_a_pooled_one_or_after_an_ad()
    {
        Play(Straight, SwitchedOff("music_setting", "sound_setting"));
        Assert.Equal(0, PeakOfButton());

        Switch("sound", isOn: true);
        Assert.True(PeakOfButton() > 0.05f);
        // Long enough for the source of the last press to be free, so the next press takes it from
        // the pool.
        Host.StepSeconds(6);
        Switch("sound", isOn: false);
        Assert.Equal(0, PeakOfButton());

        Audio.StopSound();
        Audio.PlayAgainSound();
        Assert.Equal(0, PeakOfButton());
    }

    [Fact]
    public void An_ad_mutes_the_sounds_until_it_is_over_and_sources_are_reused_after_five_seconds()
    {
        Play(Straight, SwitchedOff("music_setting"));
        Host.StepSeconds(5.1);
        Audio.PlaySoundButton();
        Audio.PlaySoundButton();
        Host.StepSeconds(5.1);
        Peak();

        Audio.StopSound();
        Assert.Equal(0, PeakOfButton());
        Audio.PlayAgainSound();
        Assert.True(PeakOfButton() > 0.05f);
        // Two presses at once needed two sources; the two after the wait found both free and added
        // none.
        Assert.Equal(2, Audio.ListAusSound.Count);
    }

    [Fact]
    public void The_music_plays_from_the_start_and_its_switch_silences_it()
    {
        Play(Straight);
        Assert.True(Peak() > 0.01f);

        Switch("music", isOn: false);
        // This reading is thrown away, so the music may fade out, but the next must be silent.
        Peak();
        Assert.Equal(0, Peak());

        Switch("music", isOn: true);
        Assert.True(Peak() > 0.01f);
    }

    private static HeadlessOptions SwitchedOff(params string[] keys) =>
        new() { BeforeStart = () => Array.ForEach(keys, key => Prefs.SetInt(key, 0)) };

    /// <summary>
    /// The setting is stored before the event goes out, because the event carries no value of its
    /// own.
    /// </summary>
    private void Switch(string what, bool isOn) => Host.Run(() =>
    {
        Prefs.SetInt($"{what}_setting", isOn ? 1 : 0);
        EventBus.Emit($"update_vol_{what}");
    });

    // No frame passes in between: the audio device may well ask before the next one.
    private float PeakOfButton()
    {
        Host.Run(Audio.PlaySoundButton);
        return Peak();
    }

    private float Peak()
    {
        float[] heard = new float[2 * SoundClip.SampleRate];
        Host.App.Mixer.Fill(heard);
        return heard.Max(MathF.Abs);
    }
}
