/*
 * Measures the game's sound clips as plain arrays of samples, so that a bad clip fails without
 * anyone listening. Effects are checked one by one for length, level, clean ends and harshness,
 * and against each other for likeness; the two music loops are checked for level and for the seam
 * where end meets start. The measures all rest on Dot, through Energy.
 */
using Tazzle.Content;
using Tazzle.Tests.Engine;

namespace Tazzle.Tests.Game;

public class SoundTests
{
    private const int Rate = SoundClip.SampleRate;

    private static readonly Dictionary<string, SoundClip> Effects = Sounds.All.ToDictionary(clip => clip.Name);

    public static TheoryData<string> EffectNames => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_is_short_clean_level_with_the_rest_and_like_no_other(string name)
    {
        float[] samples = [.. Effects[name].Samples];

        Assert.InRange(samples.Length, Rate / 10, Rate * 3);
        Assert.InRange(Peak(samples), 0.1f, 0.7f);
        Assert.InRange(Peak(samples[..2]) + Peak(samples[^100..]), 0, 0.001f);
        Assert.InRange(samples.Average(), -0.0005f, 0.0005f);
        Assert.InRange(LoudestDecibels(samples), -27, -17);
        // Bends divides by 4 so that the harshest signal, 1, -1, 1, comes out as (1 + 2 + 1) / 4 =
        // 1, no louder than it went in.
        Assert.InRange(Harshness(samples), 0, 0.01f);
        Assert.All(Effects.Values.Where(other => other.Name != name),
            other => Assert.InRange(Likeness(samples, other.Samples), -0.7f, 0.7f));
    }

    [Theory]
    [InlineData(nameof(Music.Home))]
    [InlineData(nameof(Music.Play))]
    public void Music_is_quiet_and_loops_with_neither_a_click_nor_a_gap(string name)
    {
        float[] loop = [.. (name == nameof(Music.Home) ? Music.Home : Music.Play).Samples];

        Assert.InRange(loop.Length, Rate * 25, Rate * 40);
        Assert.InRange(LoudestDecibels(loop), -28, -22);
        Assert.InRange(Peak(loop[^100..]), 0.001f, 1);
        // The last two samples followed by the first two give two bends, one centred on each side
        // of the seam, so a jump there shows up as a click.
        Assert.InRange(Peak(Bends([.. loop[^2..], .. loop[..2]])), 0, 0.0005f);
    }

    [Fact]
    public void The_table_has_a_clip_of_its_own_in_every_field()
    {
        using var host = EmptyApp.Boot();
        var table = SoundTable.Create();

        var clips = typeof(AudioData).GetFields().Where(field => field.FieldType == typeof(SoundClip))
            .Select(field => Assert.IsType<SoundClip>(field.GetValue(table)));

        // The meows sit in a collection, which the filter on the field type passes over, so they
        // are added by hand.
        Assert.Distinct(clips.Concat(table.soundCatMeow));
        Assert.NotEmpty(table.soundCatMeow);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private static float LoudestDecibels(float[] samples)
    {
        const int Window = Rate / 5;
        float loudest = 0;
        // Windows overlap by three quarters, so a loud moment cannot hide on a border. A window
        // cut short by the end is still divided by the full length, as if silence followed.
        for (int start = 0; start < samples.Length; start += Window / 4)
            loudest = MathF.Max(loudest, Energy(samples.AsSpan(start, Math.Min(Window, samples.Length - start))));

        return 10 * MathF.Log10(loudest / Window);
    }

    /// <summary>How far each sample lies off the line between its neighbours: only treble and clicks do.</summary>
    private static float[] Bends(float[] samples) =>
        [.. samples.Skip(2).Select((next, i) => (samples[i] - 2 * samples[i + 1] + next) / 4)];

    /// <summary>About 0.4 for white noise, and 0.01 for a tone of 4.5 kHz.</summary>
    private static float Harshness(float[] samples) => Energy(Bends(samples)) / Energy(samples);

    /// <summary>
    /// Gives 1 for the same shape at any loudness and -1 for its mirror image. Dot stops at the
    /// shorter clip while the energies cover both in full, so a long tail lowers the likeness.
    /// </summary>
    private static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b) =>
        Dot(a, b) / MathF.Sqrt(Energy(a) * Energy(b));

    private static float Energy(ReadOnlySpan<float> samples) => Dot(samples, samples);

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float sum = 0;
        for (int i = Math.Min(a.Length, b.Length) - 1; i >= 0; i--)
            sum += a[i] * b[i];

        return sum;
    }
}
