/*
 * Synthesises a meow by sending a buzzing tone, whose pitch and two filters are retuned as it
 * goes, through a final fade.
 */
namespace Tazzle.Content.Synth;

/// <summary>A voice whose pitch arches while its mouth opens and closes: "ee-ah-oo".</summary>
internal static class Cat
{
    private const int Harmonics = 7;

    /// <param name="bend">How far below <paramref name="hertz"/> it starts and ends, as a part of it.</param>
    public static float[] Meow(float hertz, float seconds, float bend)
    {
        float[] meow = new float[Signal.Count(seconds)];
        Filter jaw = new(600, 3), tongue = new(3000, 4);
        Complex point = 1, turn = 1;
        for (int i = 0; i < meow.Length; i++)
        {
            // The first pass, at i = 0, also replaces the starting values of turn and both
            // filters.
            if (i % Signal.RetuneEvery == 0)
            {
                float progress = (float)i / meow.Length;
                float open = MathF.Sin(MathF.PI * MathF.Pow(progress, 0.7f));
                float quaver = 0.008f * MathF.Sin(MathF.Tau * 7 * progress * seconds);
                // With open at 0 the pitch is hertz * (1 - bend), at 1 it is hertz: for 880 and
                // 0.18, about 722 rising to 880, quaver aside. The peak comes early, about 37% of
                // the way through.
                turn = Signal.Turn(hertz * (1 - bend * (1 - open) + quaver));
                jaw.Tune(float.Lerp(600, 1500, open));
                tongue.Tune(float.Lerp(3400, 1400, progress));
            }

            point *= turn;
            float throat = Buzz(point);
            meow[i] = jaw.Split(throat).Band + 0.8f * tongue.Split(throat).Band;
        }

        return meow.Fade(0.06f, seconds * 0.4f);
    }

    private static float Buzz(Complex point)
    {
        double sum = 0;
        var harmonic = point;
        // Powers of the point give the sines of its multiples, which saves calling Sin for each
        // harmonic.
        for (int n = 1; n <= Harmonics; n++, harmonic *= point)
            sum += harmonic.Imaginary / n;

        return (float)sum;
    }
}
