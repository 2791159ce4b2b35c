/*
 * Draws what belongs on a beach or in shallow water, from shells to a sailboat. Most ornaments
 * place ready-made solids, but the ball, ring, parasol and boat derive their outlines from circles
 * or listed profiles. DrawStriped is shared by the swim ring and the parasol, and splits a turned
 * shape into wedges of alternating colour. Ripple builds a mesh of its own and stamps it through
 * the pen.
 */
namespace Tazzle.Content;

internal static class Seaside
{
    private const int White = 0xFFFFFF;

    public static Ornament Starfish { get; } = new(pen =>
        pen.At(0, 0.05f, 0).Painted(0xFFB199)
            .Fan(Outlines.Star(5, 0.5f, 0.17f).Rounded(0.05f, 2), Colour.Hex(0xFF7A66)));

    public static Ornament Shell { get; } = new(pen =>
    {
        for (int rib = -2; rib <= 2; rib++)
        {
            // Each rib is 0.01 higher than the last, from 0.02 to 0.06, so the overlapping fans
            // never share a plane. They spread from a common point because the turn comes before
            // the second move.
            pen.At(0, 0.01f * rib + 0.04f, -0.18f).TurnedY(rib * 24).At(0, 0, 0.22f)
                .Painted(rib % 2 == 0 ? White : 0xFFC9CF)
                .Fan([new(0, -0.25f), new(0.1f, 0.14f), new(0, 0.21f), new(-0.1f, 0.14f)]);
        }
    });

    public static Ornament Crab { get; } = new(pen =>
    {
        pen.Painted(0xFF7350).Scaled(1.3f, 1, 1).Dome(0.26f, 10);
        foreach (var side in pen.Painted(0xF25C3C).BothSides())
        {
            side.At(0.4f, 0, -0.33f).Dome(0.14f, 7);
            side.Rod(new(0.2f, 0.1f, -0.1f), new(0.4f, 0.06f, -0.33f), 0.045f, 4);
            side.At(0.11f, 0.24f, -0.15f).Painted(White).Ball(0.08f, 6);
            side.At(0.11f, 0.29f, -0.19f).Painted(0x23263A).Ball(0.04f, 4);
            // All three legs leave the body at one point and end at Z -0.11, 0.06 and 0.23.
            for (int leg = -1; leg <= 1; leg++)
                side.Rod(new(0.2f, 0.1f, 0), new(0.54f, 0.03f, leg * 0.17f + 0.06f), 0.035f, 4);
        }
    })
    { Swivel = 40 };

    public static Ornament BeachBall { get; } = new(pen =>
    {
        int[] colours = [0xFF6B6B, White, 0xFFD23F, White, 0x43B8F5, White];
        // Seven points from -90 to 90 degrees trace half a circle from pole to pole, which the
        // wedges sweep round the axis.
        Vector2[] profile = [.. Enumerable.Range(-3, 7).Select(i => Outlines.Direction(i * 30) * 0.4f)];
        // The segment count, the number of colours and the wedge's divisor must agree at 6; with
        // fewer colours Zip would stop early and leave the ball open.
        foreach (var (segment, colour) in pen.At(0, 0.38f, 0).TurnedX(30).Around(6).Zip(colours))
            segment.Painted(colour).Wedge(profile, 6);
    });

    public static Ornament Sandcastle { get; } = new(pen =>
    {
        var sand = pen.Painted(0xF2C374);
        sand.Box(1.1f, 0.42f, 1.1f);
        sand.Painted(0xF8D28A).Cylinder(0.32f, 0.95f, sides: 10);
        sand.At(0, 0.95f, 0).Cone(0.38f, 0.4f, 10);
        foreach (var tower in sand.Around(4))
        {
            // The base is 1.1 square, so 0.55 on both axes puts a tower on each corner as the pen
            // makes its quarter turns. The profile stops at 0.15 and leaves the top open.
            tower.At(0.55f, 0, 0.55f).Lathe([new(0.3f, 0), new(0.23f, 0.7f), new(0.15f, 0.7f)], 10);
            // The disc closes that opening from 0.02 below the rim, and at 0.18 it is wide enough
            // to reach under it.
            tower.At(0.55f, 0.68f, 0.55f).Painted(0xD9A253).Fan(Outlines.Circle(0.18f, 8));
        }

        pen.Painted(White).Rod(new(0, 1.3f, 0), new(0, 1.95f, 0), 0.03f, 4);
        pen.At(0, 1.75f, 0).TurnedX(-70).Painted(0xFF6B6B).Fill([new(0, -0.2f), new(0.5f, 0), new(0, 0.2f)]);
    })
    { Swivel = 30 };

    public static Ornament SwimRing { get; } = new(pen =>
    {
        // The angles run from -10 to 190 degrees about the tube's centre, so the underside is left
        // out.
        Vector2[] tube =
            [.. Enumerable.Range(0, 6).Select(i => new Vector2(0.45f, 0.06f) + Outlines.Direction(i * 40 - 10) * 0.2f)];
        DrawStriped(pen, tube, 0xFF7A8A, 8);
    })
    { Floats = true };

    /// <summary>A small white wave.</summary>
    public static Ornament Ripple(int rgb) => new(pen =>
    {
        var wave = new Mesh();
        // Nine points a quarter wave apart give offsets of 0.07, 0, -0.07 and 0 in turn, two whole
        // waves over a length of 1.04.
        Vector3[] points =
            [.. Enumerable.Range(-4, 9).Select(i => new Vector3(i * 0.13f, 0, 0.07f * float.CosPi(i / 2f)))];
        wave.AddRibbon(points, 0.09f, Colour.Hex(rgb));
        pen.Stamp(wave);
    })
    { Swivel = 0 };

    /// <summary>With a towel beside it.</summary>
    public static Ornament Parasol(int canopy, int towel) => new(pen =>
    {
        var pole = pen.At(-0.35f, 0, 0.1f).TurnedZ(8);
        pole.Painted(White).Rod(Vector3.Zero, new(0, 1.92f, 0), 0.05f);
        // Drawn from the pole's pen, so the canopy leans with it; the pole's top at 1.92 stands
        // clear of the canopy's at 1.8.
        DrawStriped(pole.At(0, 1.3f, 0), [new(1.02f, 0), new(0.92f, 0.17f), new(0.5f, 0.4f), new(0, 0.5f)], canopy, 10);
        for (int stripe = 0; stripe < 7; stripe++)
        {
            // Turning before the stripe's offset swings the towel as a whole. Subtracting 3
            // centres the seven stripes, which touch because their spacing equals their depth of
            // 0.23.
            pen.At(0.75f, 0.02f, -0.3f).TurnedY(-12).At(0, 0, (stripe - 3) * 0.23f)
                .Painted(stripe % 2 == 0 ? towel : White).Fan(Outlines.Rectangle(0.85f, 0.23f));
        }
    })
    { Swivel = 40 };

    public static Ornament Sailboat(int hull) => new(pen =>
    {
        // An oval, pinched towards the bow.
        Vector2[] outline =
            [.. Outlines.Circle(1, 28).Select(p => new Vector2(1.3f * p.X, (0.55f - 0.2f * p.X) * p.Y))];
        pen.Painted(0xC9F4FF).Scaled(1.12f, 1, 1.25f).Fan(outline);
        // The hull narrows by 0.06 at the waterline and ends in a rim that runs 0.1 inwards at
        // height 0.38.
        pen.Painted(hull).Sweep(outline, [new(-0.06f, 0), new(0, 0.38f), new(-0.1f, 0.38f)]);
        // The deck lies 0.04 below the rim, and its scale tucks its edge under it: the bow end is
        // at 1.25, between the rim's 1.2 and 1.3.
        pen.At(0, 0.34f, 0).Painted(0xF7D9A4).Scaled(0.96f, 1, 0.9f).Fan(outline);
        // After this turn the pen's Z axis runs up the mast, so the second number in each sail's
        // corner is a height along it.
        var rig = pen.At(0.15f, 0.35f, 0).TurnedX(-55);
        rig.Painted(0x8A5630).Rod(Vector3.Zero, new(0, 0, 2.2f), 0.05f);
        rig.Painted(White).Fill([new(-1.15f, 0.35f), new(-0.07f, 0.35f), new(-0.07f, 2.1f), new(-0.75f, 1.25f)]);
        rig.Painted(Colour.Hex(hull).Lighter(0.35f)).Fill([new(0.08f, 0.35f), new(0.95f, 0.35f), new(0.08f, 1.8f)]);
    })
    { Swivel = 28, Floats = true };

    /// <summary>
    /// Each wedge spans one part in stripes of the turn. The count should be even, or the first and
    /// last wedges meet in the same colour.
    /// </summary>
    private static void DrawStriped(MeshBuilder pen, ReadOnlySpan<Vector2> profile, int colour, int stripes)
    {
        var wedges = pen.Around(stripes);
        for (int i = 0; i < stripes; i++)
            wedges[i].Painted(i % 2 == 0 ? colour : White).Wedge(profile, stripes);
    }
}
