namespace Tazzle.Content.Synth;

/// <summary>
/// Reads music written one word to a step: <c>C5</c> is a note (<c>A4</c> is 440 Hz), <c>C4+E4</c> a chord and
/// <c>x</c> a drum stroke; <c>-</c> holds what came before, <c>.</c> rests, and bar lines are only for the eye.
/// There are no sharps or flats, so everything is in C major and any effect fits any bar of the music.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C_D_EF_G_A_B";

    public static IEnumerable<(int Step, int Steps, float Hertz)> Read(string music)
    {
        string[] words = music.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
                continue;

            int steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in words[step].Split('+'))
                yield return (step, steps, note == "x" ? 0 : Hertz(note));
        }
    }

    public static float Hertz(string note) =>
        note is [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave]
            ? 440 * MathF.Pow(2, octave - '4' + (Semitones.IndexOf(letter) - Semitones.IndexOf('A')) / 12f)
            : throw new FormatException($"'{note}' is not a note.");

    /// <summary>Writes out a pattern once for each chord; a digit in it stands for that note of the chord.</summary>
    public static string Accompany(string[] chords, string pattern) => string.Join('|', chords
        .Select(chord => chord.Split(' '))
        .Select(notes => string.Concat(pattern.Select(sign => char.IsDigit(sign) ? notes[sign - '1'] : $"{sign}"))));
}
