namespace Tazzle.Content.Synth;

/// <summary>A recording in the making: sounds are laid over each other, to end as an effect or a loop.</summary>
/// <param name="step">The seconds that one word of <see cref="Notation"/> lasts.</param>
/// <param name="swing">The part of a step by which every second one comes late.</param>
internal sealed class Take(float step = 0.1f, float swing = 0)
{
    private const float OffBeatLevel = 0.82f;
    private const float Inaudible = 0.001f;

    private readonly List<(float[] Sound, float Level, int Start)> _layers = [];

    public Take Add(float[] sound, float level = 1, float at = 0)
    {
        _layers.Add((sound, level, Signal.Count(at)));
        return this;
    }

    public Take Play(Instrument instrument, string music, float level = 1, float at = 0)
    {
        // A tune comes back to the same few notes, so each is made only once.
        Dictionary<(float, int), float[]> notes = [];
        foreach (var (start, steps, hertz) in Notation.Read(music))
        {
            if (!notes.TryGetValue((hertz, steps), out float[]? note))
                notes[(hertz, steps)] = note = instrument(hertz, steps * step);

            var (accent, delay) = start % 2 == 0 ? (1, 0) : (OffBeatLevel, swing);
            Add(note, level * accent, at + (start + delay) * step);
        }

        return this;
    }

    /// <summary>A sound that starts and ends in silence, and is no longer than it can be heard.</summary>
    public float[] ToEffect(float decibels, float room)
    {
        float[] samples = MixDown(room).LevelTo(decibels);
        return samples[..Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible)].Fade(0.0005f, 0.03f);
    }

    /// <summary>What still rings after the last step sounds over the first, as if the band played on.</summary>
    public float[] ToLoop(int steps, float decibels, float room)
    {
        float[] samples = MixDown(room);
        float[] loop = new float[Signal.Count(steps * step)];
        for (int start = 0; start < samples.Length; start += loop.Length)
            samples.AsSpan(start, Math.Min(loop.Length, samples.Length - start)).AddTo(loop);

        return loop.LevelTo(decibels);
    }

    private float[] MixDown(float room)
    {
        int length = _layers.Max(layer => layer.Start + layer.Sound.Length) + Signal.Count(Room.RingSeconds);
        float[] samples = new float[length];
        foreach (var (sound, level, start) in _layers)
            sound.AddTo(samples.AsSpan(start), level);

        return samples.InRoom(room);
    }
}
