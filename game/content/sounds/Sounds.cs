using System.Runtime.CompilerServices;
using Tazzle.Content.Synth;
using static Tazzle.Content.Synth.Instruments;

namespace Tazzle.Content;

/// <summary>Every sound effect. Tunes are in <see cref="Notation"/>; each clip is levelled by loudness.</summary>
public static class Sounds
{
    // Leaves room for three or four at once over the music.
    private const float Decibels = -18;

    // Sounds that come again and again would tire the ear at full level.
    private const float Subdued = Decibels - 3;

    // Filled as the properties below are initialised, so it must stand before them.
    private static readonly List<SoundClip> Declared = [];

    public static IReadOnlyList<SoundClip> All => Declared;

    public static SoundClip Button { get; } = Effect(() => new Take()
        .Add(Bubble("C5", "G5", 0.09f))
        .Play(WoodBlock, "G5", 0.25f), Subdued, room: 0.05f);

    public static SoundClip PopUp { get; } = Effect(() => new Take()
        .Add(Bubble("C4", "C5", 0.12f))
        .Add(Bubble("E4", "E5", 0.16f), at: 0.07f));

    public static SoundClip PageSlide { get; } = Effect(() => new Take()
        .Add(Sweep.Noise(600, 3000, 0.22f, 2).Fade(0.09f, 0.13f)), Subdued);

    public static SoundClip CarSelect { get; } = Effect(() => new Take(step: 0.055f)
        .Play(Horn, "E4+G4 . E4+G4 -"));

    public static SoundClip CarGoal { get; } = Effect(() => new Take(step: 0.07f)
        .Play(Marimba, "C5 E5 G5+C5")
        .Play(Bell, ". . C6", 0.7f));

    /// <summary>Toys colliding: a thump, a crunch, and a hubcap that bounces away.</summary>
    public static SoundClip Accident { get; } = Effect(() => new Take(step: 0.035f)
        .Add(Sweep.Tone(240, 65, 0.26f).Fade(0.002f, 0.25f), 0.8f)
        .Add(Sweep.Noise(1900, 350, 0.34f).Fade(0.002f, 0.33f), 0.9f)
        .Play(Hubcap, "D4 A4", 0.3f)
        .Play(Hubcap, "A5 . . . G5 . . A5 . G5 A5", 0.09f, at: 0.2f));

    public static SoundClip Coin { get; } = Effect(() => new Take(step: 0.06f)
        .Play(Chime, "G5+G6 C6+E6 -"));

    public static SoundClip Key { get; } = Effect(() => new Take(step: 0.065f)
        .Play(Bell, "A5 D6 E6 A6 -")
        .Play(Hubcap, "A6 E7", 0.15f));

    // Win, Clapping and GaugeComplete start together: the tune keeps to the middle, and the run sparkles above it.
    public static SoundClip Win { get; } = Effect(() => new Take(step: 0.11f)
        .Play(Marimba, "G4 C5 E5 G5 . E5 F5+A5 . G5+B5 . E5+G5+C6 - - -")
        .Play(Pluck, "E4+G4 - - E4+G4 - . F4+A4 - G4+B4 - E4+G4+C5 - - - - -", 0.3f)
        .Play(Bass, "C3 - - - - . F2 - G2 - C3 - - - - -", 0.5f)
        .Play(Bell, "C6 - - -", 0.5f, at: 1.1f));

    public static SoundClip Clapping { get; } = Effect(() => new Take().Applaud(2.2f), Subdued, room: 0.6f);

    public static SoundClip GaugeComplete { get; } = Effect(() => new Take(step: 0.055f)
        .Play(Chime, "C6 D6 E6 G6 A6 . C7+G6 - - -"), Subdued, room: 0.35f);

    public static SoundClip Lose { get; } = Effect(() => new Take(step: 0.19f)
        .Play(Kalimba, "E5 D5 B4 A4 - -")
        .Play(Pluck, "G4 F4 E4 C4+E4 - -", 0.4f)
        .Play(Bass, ". . . A2 - -", 0.5f));

    public static SoundClip StarGet { get; } = Effect(() => new Take()
        .Add(Bubble("G5", "G6", 0.1f), 0.5f)
        .Play(Bell, "G6+C6", at: 0.04f), room: 0.3f);

    public static SoundClip SpinRandom { get; } = Effect(() => new Take()
        .Play(WoodBlock, "D6"), Subdued - 2, room: 0.05f);

    /// <summary>A stream of coins that lands in the purse.</summary>
    public static SoundClip CollectCoin { get; } = Effect(() => new Take(step: 0.06f)
        .Play(Chime, "E6 G6 D6 A6 E6 C7 G6 D7 A6 E7 C7 -"));

    /// <summary>A lid knocks open on something that glitters.</summary>
    public static SoundClip CoinAppear { get; } = Effect(() => new Take(step: 0.05f)
        .Play(WoodBlock, "G4 C5", 1.3f)
        .Play(Chime, ". . A6 E6 G6 D7", 0.6f));

    public static SoundClip RewardGet { get; } = Effect(() => new Take(step: 0.085f)
        .Play(Bell, "F5 A5 C6 . G5+E6 - - -")
        .Play(Pluck, "F4+A4 - - - E4+G4+C5 - - -", 0.4f), room: 0.3f);

    /// <summary>A roll that climbs, and the pop of the lid.</summary>
    public static SoundClip SurpriseBox { get; } = Effect(() => new Take(step: 0.055f)
        .Play(Marimba, "G4 D5 G4 D5 A4 E5 A4 E5 B4 F5 D5 G5", 0.6f)
        .Add(Sweep.Noise(500, 3500, 0.72f, 3).Fade(0.6f, 0.1f), 0.25f)
        .Add(Bubble("C4", "C6", 0.16f), at: 0.7f));

    /// <summary>A row of the leaderboard drops into its place.</summary>
    public static SoundClip ParkingGet { get; } = Effect(() => new Take(step: 0.09f)
        .Add(Bubble("G4", "G3", 0.13f))
        .Play(Pluck, "G4 D5+G5 - -", 0.6f));

    public static IReadOnlyList<SoundClip> CatMeows { get; } =
    [
        Meow("Cat", "E5", seconds: 0.6f, bend: 0.25f),
        Meow("Kitten", "A5", seconds: 0.35f, bend: 0.18f),
        Meow("Tomcat", "C5", seconds: 0.85f, bend: 0.3f),
    ];

    private static SoundClip Effect(
        Func<Take> record, float decibels = Decibels, float room = 0.18f, [CallerMemberName] string name = "")
    {
        var clip = new SoundClip(name, () => record().ToEffect(decibels, room));
        Declared.Add(clip);
        return clip;
    }

    private static SoundClip Meow(string name, string note, float seconds, float bend) =>
        Effect(() => new Take().Add(Cat.Meow(Notation.Hertz(note), seconds, bend)), name: name);

    private static float[] Bubble(string from, string to, float seconds) =>
        Sweep.Tone(Notation.Hertz(from), Notation.Hertz(to), seconds).Fade(0.004f, seconds);
}
