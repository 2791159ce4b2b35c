/*
 * Writes out the score of the two background loops and turns each into samples. Each property
 * gives its record method to a SoundClip as a delegate, so naming a clip here does not yet
 * synthesise it. A record method lays the written tune, and the parts that Accompany expands from
 * the chord list, onto one Take; ToLoop then mixes them and folds what rings past the end over the
 * start. Tune, chord list and the step count given to ToLoop must cover the same length, 16 bars
 * of 8 steps.
 */
using Tazzle.Content.Synth;
using static Tazzle.Content.Synth.Instruments;
using static Tazzle.Content.Synth.Notation;

namespace Tazzle.Content;

/// <summary>The two loops, each of sixteen bars, written in eighth notes in <see cref="Notation"/>.</summary>
public static class Music
{
    /// <summary>
    /// Notation.Read drops bar lines and counts only words, so a bar of seven or nine words raises
    /// no error but shifts the rest of its part.
    /// </summary>
    private const int StepsInBar = 8;

    // A chord is its root and fifth for the bass, then three notes that lie close to those of the other chords.
    private const string C = "C3 G2 G3 C4 E4";
    private const string Dm = "D3 A2 A3 D4 F4";
    private const string Em = "E2 B2 G3 B3 E4";
    private const string F = "F2 C3 A3 C4 F4";
    private const string G = "G2 D3 G3 B3 D4";
    /// <summary>
    /// The upper three are the third, fifth and seventh, so the root is heard only in the bass, as
    /// digit 1.
    /// </summary>
    private const string G7 = "G2 D3 B3 D4 F4";
    private const string Am = "A2 E3 A3 C4 E4";

    /// <summary>A swinging stroll: a marimba tune that a bell answers.</summary>
    public static SoundClip Home { get; } = new("Home music", RecordHome);

    /// <summary>Calmer, lower and sparser, to leave room for thought and for the level's own sounds.</summary>
    public static SoundClip Play { get; } = new("Play music", RecordPlay);

    private static float[] RecordHome()
    {
        string[] chords = [C, Em, F, G, C, Am, Dm, G7, F, G, Em, Am, Dm, G7, C, G7];
        const string Tune = """
            E5 .  G5 E5 C5 -  D5 E5 | G5 -  -  E5 B4 -  .  .  | A4 .  C5 F5 A5 -  G5 F5 | D5 -  -  E5 D5 -  .  .
            E5 .  G5 E5 C5 -  D5 E5 | A5 -  -  G5 E5 -  C5 .  | D5 .  F5 A5 G5 F5 E5 C5 | D5 -  -  -  .  G4 A4 B4
            C5 -  A5 -  .  A5 G5 F5 | G5 -  D5 -  .  B4 C5 D5 | E5 -  B5 -  .  B5 A5 G5 | A5 -  E5 -  .  C5 D5 E5
            F5 .  A5 F5 D5 -  E5 F5 | G5 .  B5 G5 D5 -  E5 D5 | C5 -  -  -  .  .  .  .  | .  .  .  .  .  G4 C5 D5
            """;
        // The pairs in bars 2 and 4 fall on the two rests that close those bars of the tune.
        const string Answer = """
            .  .  .  .  .  .  .  .  | .  .  .  .  .  .  B5 G5 | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  B5 D6
            C6 -  -  -  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  B5 D6 G6 -  .  .
            A5 -  -  -  .  .  .  .  | B5 -  -  -  .  .  .  .  | G5 -  -  -  .  .  .  .  | C6 -  -  -  .  .  .  .
            D6 -  -  -  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  E6 G6 E6 -  C6 -  | D6 -  B5 -  G5 -  .  .
            """;
        // Digits count chord notes from 1: over C, 3+4+5 becomes G3+C4+E4. Drum patterns have no
        // digits, so Accompany just repeats them for each chord.
        return new Take(Eighth(beatsPerMinute: 108), swing: 0.24f)
            .Play(Marimba, Tune)
            .Play(Bell, Answer, 0.28f)
            .Play(Pluck, Accompany(chords, ". . 3+4+5 . . 4+5 3+4+5 ."), 0.2f)
            .Play(Bass, Accompany(chords, "1 - - . 2 - . 2"), 0.55f)
            .Play(Kick, Accompany(chords, "x . . . x . . ."), 0.3f)
            .Play(Brush, Accompany(chords, ". . x . . . x ."), 0.12f)
            .Play(Shaker, Accompany(chords, "x . x x x . x x"), 0.06f)
            .ToLoop(chords.Length * StepsInBar, decibels: -23, room: 0.3f);
    }

    private static float[] RecordPlay()
    {
        string[] chords = [C, G, Am, F, C, G, F, G, Am, Em, F, C, Dm, Am, F, G];
        const string Tune = """
            G4 -  -  C5 -  -  E5 -  | D5 -  -  -  .  .  B4 .  | A4 -  -  C5 -  -  E5 -  | F5 -  E5 -  C5 -  .  .
            G4 -  -  C5 -  -  E5 -  | G5 -  -  D5 -  -  B4 -  | C5 -  A4 C5 F5 -  E5 -  | D5 -  -  -  .  .  .  .
            .  .  E5 G5 A5 -  E5 -  | G5 -  -  E5 -  -  .  .  | .  .  C5 E5 F5 -  A5 -  | G5 -  -  E5 -  -  .  .
            .  .  A4 D5 F5 -  E5 D5 | E5 -  -  C5 -  -  A4 -  | A4 -  C5 -  F5 -  E5 C5 | D5 -  -  -  B4 -  .  .
            """;
        // 8 bars of 8 steps at 0.3 s make 19.2 s. Parts built from the second half of the chords
        // need this offset, because Read numbers their steps from 0.
        float eighth = Eighth(beatsPerMinute: 100), halfway = chords.Length / 2 * StepsInBar * eighth;
        return new Take(eighth)
            .Play(Kalimba, Tune, 0.8f)
            .Play(Marimba, Accompany(chords[..8], "3 . 4 5 . 4 5 ."), 0.36f)
            .Play(Pluck, Accompany(chords[8..], "3 4 5 4 3 4 5 4"), 0.26f, at: halfway)
            .Play(Bass, Accompany(chords, "1 - - 1 - . 2 -"), 0.5f)
            .Play(Kick, Accompany(chords, "x . . x . . . ."), 0.22f)
            .Play(Brush, Accompany(chords[8..], ". . x . . . x ."), 0.08f, at: halfway)
            .Play(Shaker, Accompany(chords, ". x . x . x x x"), 0.05f)
            .ToLoop(chords.Length * StepsInBar, decibels: -25, room: 0.35f);
    }

    /// <summary>
    /// A beat lasts 60 / beatsPerMinute seconds and an eighth note half of that, so 100 gives 0.3
    /// s.
    /// </summary>
    private static float Eighth(float beatsPerMinute) => 30 / beatsPerMinute;
}
