namespace Tazzle.Content.Synth;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    public const float Rate = SoundClip.SampleRate;

    /// <summary>Overtones above this are left out: they only add an edge, and near half the rate they alias.</summary>
    public const float HighestHertz = 10_000;

    /// <summary>A sweep moves in steps of this many samples, which is finer than the ear can tell.</summary>
    public const int RetuneEvery = 32;

    /// <summary>A point multiplied by this at every sample traces a sine, far more cheaply than Sin.</summary>
    public static Complex Turn(float hertz) => Complex.FromPolarCoordinates(1, Math.Tau * hertz / Rate);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The factor for each sample by which a sound loses 60 dB in the given time.</summary>
    public static float Decay(float seconds) => MathF.Pow(0.001f, 1 / (seconds * Rate));

    /// <summary>Eases in from silence and out to it, because any sudden edge is heard as a click.</summary>
    public static float[] Fade(this float[] samples, float inSeconds, float outSeconds)
    {
        int rise = Math.Min(Count(inSeconds), samples.Length), fall = Math.Min(Count(outSeconds), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= Smooth((float)i / rise);

        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= Smooth((float)i / fall);

        return samples;
    }

    public static float[] Scale(this float[] samples, float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;

        return samples;
    }

    public static void AddTo(this ReadOnlySpan<float> samples, Span<float> sum, float gain = 1)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            (new Vector<float>(sum[i..]) + new Vector<float>(samples[i..]) * gain).CopyTo(sum[i..]);

        for (; i < samples.Length; i++)
            sum[i] += samples[i] * gain;
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
