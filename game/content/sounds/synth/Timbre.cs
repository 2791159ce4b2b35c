namespace Tazzle.Content.Synth;

/// <summary>Something struck or plucked: a few sine waves that each die away at their own pace.</summary>
/// <param name="Attack">Seconds to full strength: the softer the mallet, the longer.</param>
/// <param name="Release">Seconds to silence once the note is let go.</param>
/// <param name="Partials">Each one's pitch as a multiple of the note's, its level, and the seconds it rings.</param>
internal sealed record Timbre(float Attack, float Release, (float Ratio, float Level, float Ring)[] Partials)
{
    public float[] Play(float hertz, float heldSeconds)
    {
        float seconds = MathF.Min(heldSeconds + Release, Partials.Max(partial => partial.Ring));
        float[] note = new float[Signal.Count(seconds)];
        foreach (var (ratio, level, ring) in Partials)
        {
            if (hertz * ratio > Signal.HighestHertz)
                continue;

            var turn = Signal.Turn(hertz * ratio) * Signal.Decay(ring);
            Complex point = level;
            foreach (ref float sample in note.AsSpan(0, Math.Min(note.Length, Signal.Count(ring * 1.5f))))
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }

        return note.Fade(Attack, MathF.Min(Release, seconds / 2));
    }
}
