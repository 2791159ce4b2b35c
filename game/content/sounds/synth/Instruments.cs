namespace Tazzle.Content.Synth;

/// <summary>The band that plays both the music and the effects, which is why they belong together.</summary>
internal static class Instruments
{
    public static Instrument Marimba { get; } =
        new Timbre(0.002f, 0.4f, [(1, 1, 0.9f), (2, 0.06f, 0.4f), (4, 0.3f, 0.22f), (9.9f, 0.07f, 0.05f)]).Play;

    public static Instrument Kalimba { get; } =
        new Timbre(0.004f, 0.5f, [(1, 1, 1.8f), (2, 0.2f, 0.9f), (3, 0.08f, 0.5f), (6.3f, 0.09f, 0.09f)]).Play;

    /// <summary>Two of its partials lie a hair apart, and their beating is the shimmer.</summary>
    public static Instrument Bell { get; } = new Timbre(0.002f, 0.6f,
        [(1, 0.8f, 1.5f), (1.004f, 0.2f, 1.5f), (2, 0.28f, 0.8f), (3, 0.1f, 0.45f), (4.2f, 0.08f, 0.15f)]).Play;

    /// <summary>A small, bright piece of metal.</summary>
    public static Instrument Chime { get; } =
        new Timbre(0.0015f, 0.3f, [(1, 1, 0.6f), (2.76f, 0.16f, 0.2f), (5.4f, 0.05f, 0.08f)]).Play;

    public static Instrument Pluck { get; } = new Timbre(0.003f, 0.12f,
        [(1, 1, 1.2f), (2, 0.5f, 0.7f), (3, 0.28f, 0.45f), (4, 0.13f, 0.3f), (5, 0.07f, 0.2f), (7, 0.03f, 0.1f)]).Play;

    /// <summary>Its overtones carry the line on speakers too small for the note itself.</summary>
    public static Instrument Bass { get; } =
        new Timbre(0.008f, 0.08f, [(1, 1, 2.2f), (2, 0.5f, 1.2f), (3, 0.2f, 0.6f), (4, 0.07f, 0.3f)]).Play;

    /// <summary>A toy car's.</summary>
    public static Instrument Horn { get; } = new Timbre(0.012f, 0.03f,
        [(1, 1, 4), (2, 0.6f, 3), (3, 0.5f, 2), (4, 0.22f, 2), (5, 0.14f, 1.5f), (6, 0.05f, 1)]).Play;

    public static Instrument WoodBlock { get; } =
        new Timbre(0.001f, 0.1f, [(1, 1, 0.14f), (2.57f, 0.35f, 0.06f), (4.1f, 0.12f, 0.03f)]).Play;

    /// <summary>A loose piece of tin, whose partials make no chord.</summary>
    public static Instrument Hubcap { get; } = new Timbre(0.001f, 0.25f,
        [(1, 1, 0.35f), (1.59f, 0.7f, 0.25f), (2.3f, 0.5f, 0.18f), (3.65f, 0.3f, 0.1f)]).Play;

    public static Instrument Kick { get; } = (_, _) => Sweep.Tone(130, 50, 0.16f).Fade(0.003f, 0.15f);

    public static Instrument Brush { get; } = (_, _) => Sweep.Noise(2200, 1500, 0.11f).Fade(0.003f, 0.105f);

    public static Instrument Shaker { get; } = (_, _) => Sweep.Noise(5500, 6500, 0.06f, 2).Fade(0.012f, 0.048f);
}
