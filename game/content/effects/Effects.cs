/*
 * Builds each effect of a level from one or more ParticleSettings. Flash, Spray and Shower fill in
 * the settings for three kinds of burst, while the effects that run until stopped spell out their
 * own with a Rate and an endless Duration. Mix then turns the settings into nodes: the first
 * settings become the effect that is returned, and the others become effects on child nodes, which
 * move along with it.
 */
namespace Tazzle.Content;

/// <summary>
/// The particle effects of a level. Each is on a new node of its own, to be placed at the road's height.
/// </summary>
public static class Effects
{
    /// <summary>
    /// Ten times as wide as it is high, so that particles spread out over the road more than they
    /// climb.
    /// </summary>
    private static readonly Vector3 Sideways = new(3, 0.3f, 3);
    /// <summary>
    /// Shared by the crash, the parking burst, the splinters and the gravel, so a change here shows
    /// in all four.
    /// </summary>
    private static readonly Colour Cream = Colour.Hex(0xFFEBB8);
    /// <summary>
    /// Used for the stars of a crash and for the pickup's sparkles.
    /// </summary>
    private static readonly Colour Gold = Colour.Hex(0xFFD93B);

    /// <summary>Rises from a wreck until it is stopped.</summary>
    public static ParticleEffect CrashSmoke() => Mix("Crash smoke", DrawOrder.Smoke, new ParticleSettings
    {
        Picture = Art.Named("fx-puff"),
        Rate = 11,
        Duration = float.PositiveInfinity,
        Lifetime = new(0.9f, 1.3f),
        Scatter = new Vector3(0.4f),
        Speed = 0.5f,
        Spread = Sideways,
        Gravity = new Vector3(1.5f, 8, 2.5f),
        Drag = 1.2f,
        Size = new(0.9f, 1.3f),
        Growth = 1.9f,
        Spin = new(-50, 50),
        FadeStart = 0.45f,
        Tints = [Colour.Hex(0x8B8FA3), Colour.Hex(0xB9BDCC), Colour.Hex(0xDDE0EA)],
    });

    /// <summary>A cartoon bang: a flash, a ring of dust, stars and flying nuts.</summary>
    public static ParticleEffect CrashImpact() => Mix(
        "Crash impact",
        DrawOrder.Sparks,
        Spray("fx-puff", 10, speed: new(10, 14), size: new(1.7f, 2.4f), seconds: 0.7f, Colour.White, Cream),
        Flash("fx-bang", size: 3.4f, seconds: 0.38f),
        Shower("fx-nut", 7, size: new(0.35f, 0.55f), Colour.White),
        Shower("fx-star", 9, size: new(0.55f, 0.95f), Gold, Colour.Hex(0xFF9F2E), Colour.White));

    /// <summary>Puffs left behind until it is stopped; put it at a car's tail.</summary>
    public static ParticleEffect DrivingTrail() => Mix("Driving trail", DrawOrder.Dust, new ParticleSettings
    {
        Picture = Art.Named("fx-puff"),
        Rate = 30,
        Duration = float.PositiveInfinity,
        Lifetime = new(0.3f, 0.5f),
        Scatter = new Vector3(0.5f, 0, 0.2f),
        Speed = new(1.5f, 2.5f),
        Spread = new Vector3(0.6f),
        Size = new(0.45f, 0.7f),
        Growth = 1.6f,
        Spin = new(-90, 90),
        FadeStart = 0.2f,
        StartColour = Colour.White.WithAlpha(0.85f),
    });

    /// <summary>Kicked up under the finger until it is stopped.</summary>
    public static ParticleEffect Gravel() => Mix("Gravel", DrawOrder.Dust, new ParticleSettings
    {
        Picture = Art.Named("fx-chip"),
        Rate = 34,
        Duration = float.PositiveInfinity,
        Lifetime = new(0.3f, 0.45f),
        Speed = new(4, 6),
        Spread = new Vector3(1.1f, 0, 1.1f),
        Gravity = new Vector3(0, -18, 0),
        Size = new(0.22f, 0.4f),
        Spin = new(-400, 400),
        Tints = [Colour.White, Colour.Hex(0xD5DAE6), Cream],
    });

    /// <summary>Confetti in its settings' start colour, with white sparkles.</summary>
    public static ParticleEffect ParkingBurst() => Mix(
        "Parking burst",
        DrawOrder.Sparks,
        Shower("fx-confetti", 30, size: new(0.45f, 0.75f), Colour.White, Colour.White.Darker(0.12f)),
        Shower("fx-confetti", 12, size: new(0.35f, 0.55f), Colour.White),
        Flash("fx-ring", size: 3.6f, seconds: 0.45f),
        Spray("fx-sparkle", 10, speed: new(9, 14), size: new(1, 1.5f), seconds: 0.7f, Colour.White, Cream));

    /// <summary>A crate going to pieces.</summary>
    public static ParticleEffect Splinters() => Mix(
        "Splinters",
        DrawOrder.Sparks,
        Spray("fx-puff", 8, speed: new(6, 9), size: new(1.3f, 1.9f), seconds: 0.55f, Colour.White, Cream),
        Shower("fx-plank", 10, size: new(0.7f, 1.3f), Colour.White, Colour.White.Darker(0.15f)));

    /// <summary>
    /// A smaller, shorter relation of the parking burst: the sparkles last 0.35 to 0.5 seconds and
    /// the ring is 1.7 in size against 3.6. The sparkles come first, so theirs is the effect
    /// returned and the ring is its child.
    /// </summary>
    public static ParticleEffect PickupSparkle() => Mix(
        "Pickup sparkle",
        DrawOrder.Sparks,
        Spray("fx-sparkle", 9, speed: new(7, 11), size: new(0.8f, 1.3f), seconds: 0.5f, Colour.White, Gold),
        Flash("fx-ring", size: 1.7f, seconds: 0.3f));

    /// <summary>
    /// One particle, with a single number for lifetime and for size where the other bursts draw
    /// from a range, so it comes out the same each time.
    /// </summary>
    private static ParticleSettings Flash(string art, float size, float seconds) => new()
    {
        Picture = Art.Named(art),
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        Growth = 1.6f,
    };

    /// <summary>
    /// Throws particles outwards and lets strong drag, with no gravity set, slow them down.
    /// Lifetimes start at 0.7 of the given seconds, so that the particles do not all vanish at
    /// once: 0.7 seconds gives 0.49 to 0.7. Callers should pass at least one tint, for leaving them
    /// out sets an empty array and not the default.
    /// </summary>
    private static ParticleSettings Spray(
        string art, int count, Interval speed, Interval size, float seconds, params Colour[] tints) => new()
        {
            Picture = Art.Named(art),
            Burst = count,
            Lifetime = new(seconds * 0.7f, seconds),
            Spread = Sideways,
            Speed = speed,
            Drag = 4.5f,
            Growth = 0.35f,
            FadeStart = 0.8f,
            Size = size,
            Spin = new(-120, 120),
            Tints = tints,
        };

    /// <summary>
    /// For solid pieces that fly up and drop again. Leaving straight up at 12, a piece would turn
    /// after 12 / 16 = 0.75 seconds even without drag, within its shortest life of 0.8. The
    /// lifetime is fixed here and not passed in, and it outlasts the sprays and flashes that are
    /// mixed with it.
    /// </summary>
    private static ParticleSettings Shower(string art, int count, Interval size, params Colour[] tints) => new()
    {
        Picture = Art.Named(art),
        Burst = count,
        Lifetime = new(0.8f, 1.1f),
        Spread = new Vector3(0.9f, 0, 0.9f),
        Speed = new(9, 15),
        Gravity = new Vector3(0, -16, 0),
        Drag = 1.6f,
        Size = size,
        Spin = new(-500, 500),
        FadeStart = 0.75f,
        Tints = tints,
    };

    /// <summary>
    /// The order of the arguments matters. The caller gets only the effect made from main, so a
    /// change to that effect's settings, such as the start colour of the parking confetti, does not
    /// touch the settings of the extras. All share one draw order. With no extras, as for smoke and
    /// gravel, the node has no children.
    /// </summary>
    private static ParticleEffect Mix(string name, int order, ParticleSettings main, params ParticleSettings[] extras)
    {
        var node = new Node(name);
        foreach (var extra in extras)
        {
            // Raised, so that the road does not cut through a large card.
            node.AddChild(new Node(extra.Picture.Name) { LocalPosition = new Vector3(0, 1.5f, -0.6f) })
                .Add(new ParticleEffect(extra) { Order = order });
        }

        // The main effect stays at the node's own position, down at the road, and only the extras
        // are raised.
        return node.Add(new ParticleEffect(main) { Order = order });
    }
}
