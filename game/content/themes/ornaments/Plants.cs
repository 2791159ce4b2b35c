/*
 * Draws trees, bushes, flowers, grass and rocks, most of them coloured by the caller so that one
 * shape serves several themes. Shapes are sunk into one another to hide open ends and seams. Only
 * the palm's leaves are built vertex by vertex, in DrawFrond, which Palm calls once for each frond
 * with a pen already turned to its direction.
 */
namespace Tazzle.Content;

internal static class Plants
{
    private const int Bark = 0xA56B3F;

    public static Ornament Palm { get; } = new(pen =>
    {
        const int Joints = 5;
        // The trunk bends along a parabola: X runs from -0.6 at joint 0 to 0.15 at joint 5, while
        // the height grows evenly to 2.4.
        static Vector3 Joint(int i) => new(0.03f * i * i - 0.6f, 0.48f * i, 0);
        for (int i = 0; i < Joints; i++)
        {
            // The angle roughly follows the curve: at joint 2 it is 18 degrees, against a true
            // slope of about 17. The joints lie at most 0.55 apart, so pieces 0.56 long leave no
            // gap.
            pen.At(Joint(i)).TurnedZ(-4 - 7 * i).Painted(i % 2 == 0 ? 0xB97C47 : 0xCE965C)
                .Lathe([new(0.16f, 0), new(0.23f, 0.56f), new(0, 0.56f)], 7);
        }

        var crown = pen.At(Joint(Joints));
        var fronds = crown.Around(7);
        for (int i = 0; i < fronds.Length; i++)
            DrawFrond(fronds[i].TurnedX(i % 2 * 12 - 8), Colour.Hex(i % 2 == 0 ? 0x4FCB5B : 0x2FB257));

        foreach (var nut in crown.Painted(0x8A5630).Around(3))
            nut.At(0.14f, 0.12f, 0).Dome(0.17f, 7);
    });

    public static Ornament Toadstool { get; } = new(pen =>
    {
        pen.Painted(0xFFF3DC).Lathe([new(0.14f, 0), new(0.11f, 0.42f)], 7);
        var cap = pen.At(0, 0.4f, 0.05f).TurnedX(15).Scaled(1, 0.8f, 1);
        cap.Painted(0xFF7F66).Dome(0.32f, 10);
        // Drawn from the cap's own pen, the spots share its tilt and its squash to 0.8. A change
        // to the dome's radius of 0.32 must be carried over to the 0.315 here.
        foreach (var spot in cap.Around(4))
            spot.TurnedX(42).At(0, 0.315f, 0).Fan(Outlines.Circle(0.065f, 6));
    })
    { Swivel = 30 };

    public static Ornament Tree(int leaves) => new(pen =>
    {
        var green = Colour.Hex(leaves);
        pen.Painted(Bark).Lathe([new(0.3f, 0), new(0.19f, 0.3f), new(0.17f, 1.2f)], 7);
        pen.At(0, 1.85f, 0).Painted(green.Lighter(0.08f)).Ball(0.88f);
        foreach (var lobe in pen.Painted(green).Around(3))
            lobe.At(0.58f, 1.4f, 0).Ball(0.62f, 11);
    });

    public static Ornament Bush(int leaves, int? berries = null) => new(pen =>
    {
        pen.Painted(leaves).Scaled(1, 1.25f, 1).Dome(0.52f, 12);
        pen.At(0.46f, 0, -0.1f).Painted(Colour.Hex(leaves).Lighter(0.1f)).Scaled(1, 1.2f, 1).Dome(0.36f, 10);
        pen.At(-0.44f, 0, -0.12f).Painted(Colour.Hex(leaves).Darker(0.06f)).Scaled(1, 1.2f, 1).Dome(0.33f, 10);
        // Without berries the pattern fails at once and nothing is drawn. Otherwise each berry is
        // 100 degrees on, 0.06 further out and 0.045 lower, which keeps it close to the curve of
        // the main dome.
        for (int i = 0; berries is { } colour && i < 4; i++)
            pen.TurnedY(i * 100).At(0.15f + 0.06f * i, 0.61f - 0.045f * i, 0).Painted(colour).Dome(0.08f, 5);
    });

    /// <param name="cap">The colour on top of each tier.</param>
    public static Ornament Fir(int needles, int cap) => new(pen =>
    {
        pen.Painted(Bark).Lathe([new(0.18f, 0), new(0.18f, 0.5f)], 6);
        for (int tier = 0; tier < 3; tier++)
        {
            var bough = pen.At(0, 0.4f + tier * 0.75f, 0).Scaled(1 - tier * 0.24f, 1 - tier * 0.08f, 1 - tier * 0.24f);
            bough.Painted(needles).Lathe([new(0.96f, 0), new(1, 0.12f), new(0.7f, 0.52f)], 14);
            // The cap begins at 0.48, just below the top of the needles at 0.52, and its tip ends
            // inside the tier above: the lowest reaches 1.73, while the next starts at 1.15.
            bough.Painted(cap).Lathe([new(0.74f, 0.48f), new(0.7f, 0.6f), new(0, 1.33f)], 14);
        }
    });

    public static Ornament Flower(int petals, int heart = 0xFFC933) => new(pen =>
    {
        // Of the 20 points, every fourth is a notch at 0.13, which makes five petals; the points
        // between go 0.24, 0.27, 0.24 to round each tip.
        pen.At(0, 0.06f, 0).Painted(petals)
            .Fan(Outlines.Radial(20, i => i % 4 == 0 ? 0.13f : i % 2 == 0 ? 0.27f : 0.24f));
        pen.At(0, 0.09f, 0).Painted(heart).Fan(Outlines.Circle(0.09f, 7));
    });

    public static Ornament Tuft(int rgb) => new(pen =>
    {
        for (int blade = -1; blade <= 1; blade++)
        {
            // The blade's root at -0.1 cancels the last move of 0.1, so each blade turns about its
            // own root. The middle one is 0.08 longer than its neighbours.
            pen.At(blade * 0.08f, 0, -0.15f).TurnedY(blade * 30).At(0, 0, 0.1f).Painted(rgb)
                .Fan([new(0, -0.1f), new(0.06f, 0.04f), new(0, 0.34f - 0.08f * Math.Abs(blade)), new(-0.06f, 0.04f)]);
        }
    })
    { Swivel = 10 };

    public static Ornament Rock(int rgb) => new(pen =>
    {
        pen.Painted(rgb).Scaled(1.15f, 0.9f, 0.9f).Dome(0.46f, 10);
        pen.At(0.42f, 0, -0.28f).Painted(Colour.Hex(rgb).Lighter(0.2f)).Dome(0.24f, 8);
    });

    /// <summary>
    /// Lays two mirrored strips that meet along a spine, which rises, then droops to 0.3 below its
    /// start at the tip.
    /// </summary>
    private static void DrawFrond(MeshBuilder pen, Colour green)
    {
        const int Steps = 6;
        foreach (var half in pen.BothSides())
        {
            for (int step = 0; step <= Steps; step++)
            {
                float along = (float)step / Steps;
                // The sine falls to zero at the tip. The added 0.001 keeps the square root's
                // argument positive even if rounding takes the sine slightly below zero, which
                // would give NaN.
                float width = 0.36f * MathF.Sqrt(float.SinPi(along * 0.95f + 0.05f) + 0.001f);
                var spine = new Vector3(0, along * (0.9f - 1.2f * along), along * 1.5f);
                // Follows from the shape: the leaf drops 0.4 for each unit of width, and the
                // spine's slope is (0.9 - 2.4 * along) / 1.5, whose negative is 1.6 * along - 0.6.
                // Change the spine or the droop and this must change too.
                var normal = new Vector3(0.4f, 1, 1.6f * along - 0.6f);
                half.AddVertex(spine, normal, green.Lighter(0.15f * along));
                int edge = half.AddVertex(spine + new Vector3(width, -0.4f * width, 0), normal, green);
                // Each step adds a spine vertex and then an edge vertex, so edge - 1 is this
                // step's spine and edge - 3 and edge - 2 are the previous pair. Step 0 has no
                // previous pair to join.
                if (step > 0)
                    half.AddQuad(edge - 3, edge - 1, edge, edge - 2);
            }
        }
    }
}
