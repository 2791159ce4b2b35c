namespace Tazzle.Content.Synth;

/// <summary>Levels sounds by how loud they seem, which their peaks say little about.</summary>
internal static class Loudness
{
    // About as long as the ear takes to add a sound up.
    private const int BlocksInWindow = 20;
    private const float BlockSeconds = 0.01f;

    /// <summary>Scales the sound so that its loudest fifth of a second has this level, in dB of full scale.</summary>
    public static float[] LevelTo(this float[] samples, float decibels)
    {
        int block = Signal.Count(BlockSeconds);
        float[] energies = new float[samples.Length / block + BlocksInWindow];
        var ear = new Filter(1500, 0.5f);
        for (int start = 0; start < samples.Length; start += block)
        {
            float energy = 0;
            foreach (float sample in samples.AsSpan(start, Math.Min(block, samples.Length - start)))
            {
                // The ear hears treble about 4 dB louder than the rest.
                var (low, band, high) = ear.Split(sample);
                float heard = low + 1.25f * band + 1.6f * high;
                energy += heard * heard;
            }

            energies[start / block] = energy;
        }

        float loudest = Enumerable.Range(0, energies.Length - BlocksInWindow + 1)
            .Max(first => new ArraySegment<float>(energies, first, BlocksInWindow).Sum());
        return samples.Scale(MathF.Pow(10, decibels / 20) / MathF.Sqrt(loudest / (block * BlocksInWindow)));
    }
}
