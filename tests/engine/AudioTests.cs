/*
 * Checks what the mixer puts out, sample by sample. Play spawns a source and starts it, and Listen
 * takes the part of the sound device by having the mixer fill a buffer. Sound advances with these
 * calls and not with the clock, so a test can compare exact values. A change of volume is spread
 * over many samples, which AssertEases checks.
 */
namespace Tazzle.Tests.Engine;

public class AudioTests
{
    // Longer than the mixer takes to ease from one volume to another.
    private const int Moment = SoundClip.SampleRate / 100;

    private static readonly SoundClip Steady = new("Steady", () => [0.5f]);

    /// <summary>
    /// Halved by the volume, 0.2, 0.4 and 0.6 become 0.1, 0.2 and 0.3. Buffers of 2, 1 and 4
    /// samples split the clip, and the last one runs past its end.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0.1f, 0.2f, 0.3f, 0, 0, 0, 0 })]
    [InlineData(true, new[] { 0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f })]
    public void A_clip_plays_on_across_buffers_and_then_ends_or_loops(bool loops, float[] expected)
    {
        using var host = EmptyApp.Boot();
        Play(new SoundClip("Ramp", () => [0.2f, 0.4f, 0.6f]), volume: 0.5f, loops);

        Assert.Equal(expected, Listen(host, 2).Concat(Listen(host, 1)).Concat(Listen(host, 4)));
    }

    [Fact]
    public void A_muted_source_is_never_heard_and_a_change_of_volume_does_not_click()
    {
        using var host = EmptyApp.Boot();
        var source = Play(Steady, volume: 0);
        Assert.All(Listen(host), sample => Assert.Equal(0, sample));

        source.Volume = 1;

        AssertEases(Listen(host), from: 0, to: 0.5f);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("hidden")]
    [InlineData("given no clip")]
    public void A_source_fades_out_for_good_when_it_is(string how)
    {
        using var host = EmptyApp.Boot();
        var source = Play(Steady);
        Listen(host);

        if (how == "stopped")
            source.Stop();
        else if (how == "hidden")
            source.Node.Active = false;
        else
            source.Clip = null;

        AssertEases(Listen(host), from: 0.5f, to: 0);
        // Showing the node again must not bring the sound back.
        source.Node.Active = true;
        Assert.All(Listen(host), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_paused_app_is_silent_and_goes_on_where_it_was()
    {
        using var host = EmptyApp.Boot();
        Play(new SoundClip("Ramp", () => [0.1f, 0.2f, 0.3f]), loops: false);
        Listen(host, 1);

        host.App.SetPaused(true);
        Assert.Equal([0, 0], Listen(host, 2));
        host.App.SetPaused(false);
        Assert.Equal([0.2f, 0.3f], Listen(host, 2));
    }

    [Fact]
    public void Many_sounds_at_once_add_up_but_never_beyond_full_scale()
    {
        using var host = EmptyApp.Boot();
        var clip = new SoundClip("Swing", () => [0.01f, 0.9f, -0.9f]);
        for (int i = 0; i < 20; i++)
            Play(clip);

        float[] heard = Listen(host, 3);

        // Twenty times 0.01 is 0.2 and passes unchanged, but twenty times 0.9 is 18 and has to be
        // held within 1.
        Assert.Equal(0.2f, heard[0], 0.0001f);
        Assert.InRange(heard[1], 0.9f, 1);
        Assert.InRange(heard[2], -1, -0.9f);
    }

    [Fact]
    public void A_clip_is_made_by_the_listener_while_the_main_thread_stays_free_to_play()
    {
        using var host = EmptyApp.Boot();
        using var making = new Barrier(2);
        // The clip is made inside the device thread's Listen. It meets the main thread once when
        // the making starts and again before it ends, and Play(Steady) falls between. Were Play to
        // wait for the clip, the second meeting would time out and the clip would come out empty.
        Play(new SoundClip("Slow", () => Meet() && Meet() ? [0.25f] : []));
        float[] heard = [];
        var device = new Thread(() => heard = Listen(host, 1));
        device.Start();

        Assert.True(Meet());
        Play(Steady);
        Meet();
        device.Join();

        // 0.25 from the slow clip and 0.5 from the steady one, in the same sample.
        Assert.Equal([0.75f], heard);

        bool Meet() => making.SignalAndWait(TimeSpan.FromSeconds(30));
    }

    private static SoundSource Play(SoundClip clip, float volume = 1, bool loops = true)
    {
        var source = EmptyApp.Spawn(new SoundSource());
        (source.Clip, source.Volume, source.Loops) = (clip, volume, loops);
        source.Play();
        return source;
    }

    private static float[] Listen(HeadlessHost host, int samples = Moment)
    {
        float[] heard = new float[samples];
        host.App.Mixer.Fill(heard);
        return heard;
    }

    private static void AssertEases(float[] heard, float from, float to)
    {
        // Pairs each sample with the one before it, and the first with the starting level, so no
        // step may exceed 0.01.
        Assert.All(heard.Zip(heard.Prepend(from)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
        Assert.Equal(to, heard[^1]);
    }
}
