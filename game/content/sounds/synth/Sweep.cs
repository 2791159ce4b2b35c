namespace Tazzle.Content.Synth;

/// <summary>Raw sounds that slide from one frequency to another. Fade them before use.</summary>
internal static class Sweep
{
    public static float[] Tone(float fromHertz, float toHertz, float seconds)
    {
        float[] tone = new float[Signal.Count(seconds)];
        float phase = 0;
        for (int i = 0; i < tone.Length; i++)
        {
            // It arrives early, so that the ear takes the last frequency for the pitch.
            float left = 1 - (float)i / tone.Length;
            phase = (phase + float.Lerp(toHertz, fromHertz, left * left * left * left) / Signal.Rate) % 1;
            tone[i] = MathF.Sin(MathF.Tau * phase);
        }

        return tone;
    }

    /// <summary>A band of noise, equally strong wherever it lies. The same call gives the same noise.</summary>
    public static float[] Noise(float fromHertz, float toHertz, float seconds, float sharpness = 1)
    {
        float[] noise = new float[Signal.Count(seconds)];
        var random = new Random((int)fromHertz + noise.Length);
        Filter band = new(fromHertz, sharpness), soften = new(Signal.HighestHertz * 0.8f);
        float gain = 0;
        for (int i = 0; i < noise.Length; i++)
        {
            if (i % Signal.RetuneEvery == 0)
            {
                float hertz = fromHertz * MathF.Pow(toHertz / fromHertz, (float)i / noise.Length);
                band.Tune(hertz);
                gain = MathF.Sqrt(Signal.Rate * sharpness / hertz);
            }

            noise[i] = soften.Split(band.Split(random.NextSingle() - 0.5f).Band).Low * gain;
        }

        return noise;
    }
}
