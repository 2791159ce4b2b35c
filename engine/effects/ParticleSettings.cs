namespace Tazzle.Engine;

/// <summary>
/// How an effect's particles are born and live. Lengths are in world units, or in canvas units under UI.
/// </summary>
public sealed class ParticleSettings
{
    public required Picture Picture { get; init; }

    /// <summary>How many are born the moment the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second for as long as it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it goes on giving birth; infinity for until it is stopped.</summary>
    public float Duration { get; init; }

    public Interval Lifetime { get; init; } = 1;

    /// <summary>They are born within this distance of the node, along each of its axes.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Along the node's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>
    /// How far they stray from <see cref="Direction"/>, along each axis: 0 not at all, 1 about 45 degrees.
    /// </summary>
    public Vector3 Spread { get; init; }

    public Interval Speed { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the air slows them: after 1 / drag seconds about a third of their speed is left.</summary>
    public float Drag { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>The size at the end of a life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. Particles that do not spin are born upright.</summary>
    public Interval Spin { get; init; }

    /// <summary>The part of a life after which a particle begins to fade.</summary>
    public float FadeStart { get; init; } = 0.5f;

    /// <summary>Tints each particle as it is born.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Each particle also takes one of these at random.</summary>
    public IReadOnlyList<Colour> Tints { get; init; } = [Colour.White];

    /// <summary>How many one playing can have in the air at once.</summary>
    internal int MostAlive => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max));
}
