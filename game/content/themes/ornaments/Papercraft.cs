/*
 * Builds a rainbow, a pinwheel, a cloud and two trees, mostly from thin slabs and flat faces set
 * apart by shade. Rainbow and Pinwheel take their colours from Pastels by position. DrawCloud is
 * both the whole of the Cloud ornament and the foot of the rainbow, where it is scaled down and
 * mirrored.
 */
namespace Tazzle.Content;

internal static class Papercraft
{
    private const int White = 0xFFFFFF;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours exist before the ornaments below
    /// are constructed.
    /// </summary>
    private static readonly int[] Pastels = [0xFF8FA8, 0xFFD66B, 0x7FE0B8, 0x86BFFF];

    public static Ornament Rainbow { get; } = new(pen =>
    {
        for (int i = 0; i < Pastels.Length; i++)
        {
            // Bands are 0.25 wide and step in by the same amount, so each inner edge, such as
            // 1.35, is the next band's outer edge.
            float outer = 1.6f - i * 0.25f;
            pen.At(0, 0, -0.45f).TurnedX(-55).Painted(Pastels[i])
                .Wedge([new(outer, 0), new(outer, 0.2f), new(outer - 0.25f, 0.2f), new(outer - 0.25f, 0)], 2, 16);
        }

        foreach (var foot in pen.BothSides())
            DrawCloud(foot.At(1.2f, 0, -0.65f).Scaled(0.75f));
    })
    { Swivel = 20 };

    public static Ornament Pinwheel { get; } = new(pen =>
    {
        pen.Painted(White).Rod(new(0, 0, -0.3f), new(0, 1.4f, 0), 0.05f);
        var hub = pen.At(0, 1.5f, 0).TurnedX(-40).TurnedY(20);
        // Zip stops at the shorter list: four sails need at least four pastels.
        foreach (var (sail, colour) in hub.Around(4).Zip(Pastels))
        {
            sail.Painted(colour).Fill([new(0, 0), new(0.42f, 0.42f), new(0, 0.9f)]);
            // This triangle shares the edge from the hub to (0.42, 0.42) with the one above, and
            // its darker shade makes that edge read as a fold.
            sail.Painted(Colour.Hex(colour).Darker(0.15f)).Fill([new(0, 0), new(0.42f, 0), new(0.42f, 0.42f)]);
        }

        hub.Painted(White).Dome(0.11f, 8);
    })
    { Swivel = 25 };

    public static Ornament Cloud { get; } = new(DrawCloud) { Swivel = 20 };

    /// <summary>A round tree of three discs of card.</summary>
    public static Ornament Lollipop(int rgb) => new(pen =>
    {
        pen.Painted(White).Rod(new(0, 0, -0.2f), new(0, 1, 0), 0.09f);
        for (int disc = 0; disc < 3; disc++)
        {
            // The discs shrink from 0.8 to 0.55 to 0.3. Each is 0.12 thick but only 0.1 above the
            // last along the tilted axis, so they overlap without a gap.
            float radius = 0.8f - disc * 0.25f;
            pen.At(0, 1.35f, 0.2f).TurnedX(-48).At(0, disc * 0.1f, 0).Painted(Colour.Hex(rgb).Lighter(disc * 0.36f))
                .Lathe([new(radius, 0), new(radius, 0.12f), new(0, 0.12f)], 24 - disc * 5);
        }
    })
    { Swivel = 15 };

    /// <summary>A pointed tree of folded card.</summary>
    public static Ornament Pleated(int rgb) => new(pen =>
    {
        pen.Painted(White).Rod(Vector3.Zero, new(0, 0.8f, 0), 0.1f);
        var pleats = pen.At(0, 0.55f, 0).Around(12);
        // Twelve wedges of a twelfth of a turn close the cone; the single step keeps each one
        // flat, and alternate ones are lighter.
        for (int i = 0; i < pleats.Length; i++)
            pleats[i].Painted(Colour.Hex(rgb).Lighter(i % 2 * 0.45f)).Wedge([new(0.7f, 0), new(0, 2.2f)], 12, 1);
    });

    private static void DrawCloud(MeshBuilder pen)
    {
        var white = pen.Painted(White);
        white.Scaled(1, 1.2f, 1).Dome(0.5f);
        white.At(0.5f, 0, -0.08f).Dome(0.36f, 12);
        white.At(-0.48f, 0, -0.1f).Dome(0.32f, 12);
    }
}
