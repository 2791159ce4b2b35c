/*
 * Builds spacecraft and heavenly bodies mostly from turned profiles and domes. Each larger model
 * first sets up one tilted pen, its rocket, saucer or globe, and draws every attachment from it,
 * so changing that tilt moves the whole model. Planet and Moon take their colours from the caller,
 * and Planet's ring is optional.
 */
namespace Tazzle.Content;

/// <summary>Things that float clear of the backdrop, tipped so that the camera sees them from the side.</summary>
internal static class Space
{
    private const int Hull = 0xF4F6FF;

    public static Ornament Rocket { get; } = new(pen =>
    {
        // At 80 degrees the rocket lies almost flat with its nose away from the player, which
        // turns its local negative Z side, where the porthole is, upwards.
        var rocket = pen.At(0, 0.75f, -0.7f).TurnedX(80);
        rocket.Painted(Hull).Lathe([new(0.3f, 0), new(0.45f, 0.4f), new(0.5f, 0.9f), new(0.42f, 1.45f)]);
        // The nose starts at the hull's last point, (0.42, 1.45), and has to follow it if the hull
        // changes.
        rocket.Painted(0xFF6B8A).Lathe([new(0.42f, 1.45f), new(0.27f, 1.85f), new(0, 2.2f)]);
        var porthole = rocket.At(0, 1, -0.42f).TurnedX(-90);
        porthole.Painted(0x8E9BD0).Cylinder(0.26f, 0.1f);
        porthole.At(0, 0.08f, 0).Painted(0x5FE3FF).Scaled(1, 0.5f, 1).Dome(0.18f, 10);
        // The turn stands the outline up along the rocket's length. Its inner corners at 0.3 and
        // 0.42 lie inside the hull, so the fins join it without a gap.
        foreach (var fin in rocket.Painted(0xFF6B8A).BothSides())
            fin.TurnedX(-90).Extrude([new(0.3f, 0.1f), new(0.8f, -0.25f), new(0.78f, 0.35f), new(0.42f, 0.75f)], 0.08f);

        rocket.Painted(0xFFC247).Lathe([new(0, -0.95f), new(0.2f, -0.45f), new(0.26f, -0.2f), new(0.18f, 0)], 10);
    })
    { Swivel = 60, Floats = true };

    public static Ornament Saucer { get; } = new(pen =>
    {
        var saucer = pen.At(0, 0.7f, 0).TurnedX(24);
        saucer.Painted(0xC3CBF2).Lathe([new(0.8f, -0.15f), new(1, 0), new(0.92f, 0.12f), new(0.5f, 0.26f)], 24);
        saucer.At(0, 0.24f, 0).Painted(0x7DF5C8).Dome(0.5f, 16);
        // At a radius of 0.76 the upper surface is about 0.17 high, so lamps placed at 0.16 are
        // slightly sunk into it.
        foreach (var lamp in saucer.Painted(0xFFE066).Around(8))
            lamp.At(0.76f, 0.16f, 0).Dome(0.09f, 6);
    })
    { Swivel = 35, Floats = true };

    public static Ornament Comet { get; } = new(pen =>
    {
        // The head is at 0.16 and the tail at -1.9, so the shift of 0.8 brings the long shape
        // roughly to the middle.
        pen.At(0.8f, 0, 0).Painted(0xBFF4FF).Fan(
            [new(0.16f, 0), new(0, 0.17f), new(-1.9f, 0), new(0, -0.17f)], Colour.Hex(0x4A3FA8));
        pen.At(0.8f, 0.03f, 0).Painted(Hull).Fan(Outlines.Circle(0.12f, 10));
    })
    { Swivel = 40 };

    public static Ornament Planet(int light, int dark, int? ring = null) => new(pen =>
    {
        const float Radius = 1.05f;
        var globe = pen.At(0, Radius, 0).TurnedZ(22).TurnedX(38);
        // Neighbouring belts share a limit, so they meet without gaps. The eight limits make seven
        // belts, and as odd belts are light, both poles are light.
        float[] latitudes = [-90, -48, -28, -6, 10, 36, 54, 90];
        for (int belt = 1; belt < latitudes.Length; belt++)
        {
            // Halves the belt for a rounder profile: the belt from -28 to -6 degrees gets a middle
            // point at -17.
            float Latitude(int step) => float.Lerp(latitudes[belt - 1], latitudes[belt], step / 2f);
            Vector2[] profile = [.. Enumerable.Range(0, 3).Select(step => Outlines.Direction(Latitude(step)) * Radius)];
            globe.Painted(belt % 2 == 0 ? dark : light).Lathe(profile, 24);
        }

        // Without a ring colour the globe stays bare. Both bands use the globe's pen and share its
        // tilt, and their circles of 1.3 and 1.66 clear its radius of 1.05.
        if (ring is { } colour)
        {
            globe.Painted(colour).Border(Outlines.Circle(1.3f, 40), 0, 0.3f);
            globe.Painted(Colour.Hex(colour).Darker(0.15f)).Border(Outlines.Circle(1.66f, 40), 0, 0.12f);
        }
    })
    { Swivel = 35, Floats = true };

    public static Ornament Moon(int rgb) => new(pen =>
    {
        const float Radius = 0.55f;
        var globe = pen.At(0, Radius, 0);
        globe.Painted(rgb).Ball(Radius, 16);
        for (int crater = 0; crater < 5; crater++)
        {
            // Turning 137 degrees each time scatters the craters round the globe while they move
            // from 18 to 70 degrees off the top. Each is a flattened dome sunk by 0.02, with a
            // radius of 0.15, 0.12 or 0.09.
            globe.TurnedY(crater * 137).TurnedX(18 + crater * 13).At(0, Radius - 0.02f, 0).Scaled(1, 0.3f, 1)
                .Painted(Colour.Hex(rgb).Darker(0.2f)).Dome(0.15f - crater % 3 * 0.03f, 8);
        }
    });

    public static Ornament Twinkle(int rgb) =>
        new(pen => pen.Painted(rgb).Fan(Outlines.Star(4, 0.34f, 0.09f))) { Swivel = 0 };
}
