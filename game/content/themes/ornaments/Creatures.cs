/*
 * Models animals and a snowman from balls, domes, cones and flat outlines. Parts that lean
 * together are drawn from one tilted pen, while parts that must stay level avoid that tilt or undo
 * it. DrawEyes gives the snowman and the penguin their pair of eyes; the duck and the whale lie
 * sideways to the player and get one eye, on the near side.
 */
namespace Tazzle.Content;

internal static class Creatures
{
    private const int White = 0xFFFFFF;
    private const int Ink = 0x2A3050;
    private const int Orange = 0xFF8F2E;

    public static Ornament Duck { get; } = new(pen =>
    {
        pen.Painted(White).Scaled(1.35f, 1, 1).Dome(0.3f, 10);
        pen.At(0.25f, 0.4f, 0).Painted(White).Ball(0.18f, 8);
        // A turn of -90 about Z points the cone along positive X, the way the duck faces. Its base
        // at 0.38 is sunk in the head, which reaches 0.43.
        pen.At(0.38f, 0.38f, 0).TurnedZ(-90).Painted(Orange).Cone(0.09f, 0.22f, 6);
        pen.At(0.3f, 0.5f, -0.12f).Painted(Ink).Ball(0.035f, 4);
    })
    { Swivel = 40, Floats = true };

    public static Ornament Snowman { get; } = new(pen =>
    {
        pen.At(0, 0.5f, 0).Painted(White).Ball(0.66f);
        pen.At(0, 1.15f, 0).Painted(0xFF6B6B).Ring(0.36f, 0.13f, 12);
        // This tips the face up by 28 degrees; hat, nose and eyes follow because they are drawn
        // from the same pen.
        var head = pen.At(0, 1.52f, 0).TurnedX(28);
        head.Painted(White).Ball(0.45f);
        head.At(0, 0.34f, 0).Painted(Ink).Cylinder(0.38f, 0.06f, sides: 12);
        head.At(0, 0.38f, 0).Painted(Ink).Cylinder(0.25f, 0.36f, sides: 12);
        head.At(0, -0.04f, -0.4f).TurnedX(-90).Painted(Orange).Cone(0.1f, 0.42f, 6);
        foreach (var side in pen.BothSides())
            side.Painted(0x8A5630).Rod(new(0.5f, 0.85f, 0), new(1.1f, 1.35f, 0), 0.05f, 4);

        DrawEyes(head.At(0, 0.12f, -0.4f), 0.17f, 0.06f);
        // The turn is about the body's centre, so the buttons sit 12 and 34 degrees up the front
        // of the 0.66 ball, each half sunk in it.
        for (int button = 0; button < 2; button++)
            pen.At(0, 0.5f, 0).TurnedX(12 + button * 22).At(0, 0, -0.65f).Painted(Ink).Ball(0.06f, 5);
    })
    { Swivel = 30 };

    public static Ornament Penguin { get; } = new(pen =>
    {
        var body = pen.At(0, 0.48f, 0).TurnedX(20);
        body.Painted(0x36436E).Scaled(1, 1.4f, 1).Ball(0.36f, 10);
        // The white ball is narrower than the body, 0.29 against 0.36, but set forward to reach
        // 0.40, so it shows only as a belly.
        body.At(0, -0.02f, -0.11f).Painted(White).Scaled(1, 1.5f, 1).Ball(0.29f, 10);
        body.At(0, 0.16f, -0.35f).TurnedX(-90).Painted(Orange).Cone(0.08f, 0.18f, 5);
        DrawEyes(body.At(0, 0.27f, -0.31f), 0.1f, 0.04f);
        foreach (var side in pen.BothSides())
        {
            // The feet use the upright pen, not the leaning body, and so stay flat on the ground.
            side.At(0.15f, 0, -0.33f).Painted(Orange).Dome(0.12f, 5);
            side.At(0.38f, 0.45f, 0).TurnedZ(35).Painted(0x36436E).Scaled(0.4f, 1.3f, 0.7f).Ball(0.2f, 6);
        }
    })
    { Swivel = 45 };

    public static Ornament Whale { get; } = new(pen =>
    {
        const int Skin = 0x6C7FE8;
        pen.At(-0.4f, 0, 0).Painted(0xC9F4FF).Scaled(1.35f, 1, 1).Fan(Outlines.Circle(1, 28));
        pen.At(-0.4f, 0, 0).Painted(Skin).Scaled(1.4f, 1.05f, 1).Dome(0.85f, 20);
        var tail = pen.At(1.2f, 0, 0).TurnedZ(-20).Painted(Skin);
        // Turning by 20 cancels the tail's tilt, which keeps this patch flat on the water.
        tail.Painted(0xC9F4FF).TurnedZ(20).Fan(Outlines.Circle(0.38f, 14));
        // The tail starts 0.1 below its pivot because the tilt lifts one edge of its base by about
        // 0.09, which would otherwise show above the water.
        tail.Lathe([new(0.26f, -0.1f), new(0.14f, 0.7f)], 8);
        foreach (var fluke in tail.At(0, 0.65f, 0).BothSides())
            fluke.TurnedZ(30).At(0.27f, 0, 0).Scaled(1.8f, 0.7f, 1).Ball(0.2f, 8);

        pen.At(-1, 0.42f, -0.58f).Painted(White).Ball(0.13f, 8);
        pen.At(-1.03f, 0.47f, -0.66f).Painted(Ink).Ball(0.07f, 6);
        pen.Painted(0xE4FAFF).Rod(new(-0.6f, 0.8f, 0), new(-0.6f, 1.6f, 0), 0.07f);
        foreach (var drop in pen.At(-0.6f, 1.6f, 0).Painted(0xE4FAFF).Around(5))
            drop.At(0.27f, 0, 0).Scaled(1.5f, 1, 1).Ball(0.13f, 6);
    })
    { Swivel = 20, Floats = true };

    public static Ornament Turtle { get; } = new(pen =>
    {
        pen.Painted(0x3FAF6A).Scaled(1, 0.7f, 1.15f).Dome(0.42f, 12);
        pen.At(0, 0.29f, 0).Painted(0x7FD88A).Fan(Outlines.Circle(0.2f, 6));
        pen.At(0, 0, 0.58f).Painted(0xB4E88C).Dome(0.17f, 8);
        foreach (var flipper in pen.TurnedY(45).Painted(0xB4E88C).Around(4))
            flipper.At(0, 0, 0.5f).Scaled(1, 0.5f, 1.8f).Dome(0.12f, 6);
    })
    { Floats = true };

    /// <summary>Three fish seen through the water.</summary>
    public static Ornament Shoal(int rgb) => new(pen =>
    {
        // The cast gives the list a type, without which foreach cannot run over it.
        foreach (var place in (Vector3[])[new(0, 0, 0.4f), new(-0.36f, 0, -0.2f), new(0.34f, 0, -0.35f)])
        {
            var fish = pen.At(place).Painted(rgb);
            fish.Scaled(0.45f, 1, 1).Fan(Outlines.Circle(0.27f, 10));
            fish.Fill([new(0, -0.18f), new(-0.14f, -0.44f), new(0.14f, -0.44f)]);
        }
    });

    /// <summary>
    /// Expects a pen on the midline of the face, since the second eye is the mirror image of the
    /// first across it.
    /// </summary>
    private static void DrawEyes(MeshBuilder pen, float offset, float radius)
    {
        foreach (var side in pen.Painted(Ink).BothSides())
            side.At(offset, 0, 0).Ball(radius, 5);
    }
}
