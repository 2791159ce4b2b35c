/*
 * Describes open water with a planked road and up to two islets. Lie takes the greatest of deep
 * water, a pale wash along the road and the site's ponds, which here rise as land. The bands turn
 * that into water, foam, sand and grass at one height, and Plant uses the Water and Islet
 * intervals to keep each ornament on its own kind of ground.
 */
namespace Tazzle.Content;

/// <summary>A wooden pier in open water, among islets.</summary>
internal sealed class OceanTheme : Theme
{
    /// <summary>
    /// Ends the foam band and starts the sand. Islet begins 0.1 higher, to keep its ornaments off
    /// the foam.
    /// </summary>
    private const float Shore = 1;

    private static readonly Interval Water = new(-99, 0.6f);
    private static readonly Interval Islet = new(Shore + 0.1f, 99);

    private static readonly Ornament[] Boats = [Seaside.Sailboat(0xFF7A66), Seaside.Sailboat(0xFFC247)];
    private static readonly Ornament[] Growth = [Plants.Bush(0x45B84F), Seaside.Starfish];
    private static readonly Ornament[] Shoals = [Creatures.Shoal(0x1579C4), Creatures.Shoal(0x7FDDF5)];
    private static readonly Ornament[] Ripples =
        [Seaside.Ripple(0xA8EBFF), Seaside.Ripple(0x6ED0F7), Specks.Grains(0x8FE0FA)];

    public override Colour Background => Colour.Hex(0x2299E0);

    internal override RoadStyle Road { get; } =
        new(Surface: 0xFAEBCD, Marking: 0xEBD3AB, Kerb: 0xC98C55, Side: 0x9C6840)
        {
            IsPlanked = true,
            Stud = new(pen =>
            {
                pen.At(0.3f, -0.8f, 0).Painted(0xA8703F)
                    .Lathe([new(0.24f, 0), new(0.24f, 0.95f), new(0.16f, 0.97f)], 10);
                // The post below ends at -0.8 + 0.97 = 0.17, so this disc sits just above its top
                // and, at 0.18 against 0.16, covers it.
                pen.At(0.3f, 0.175f, 0).Painted(0xF0CB94).Fan(Outlines.Circle(0.18f, 10));
            }),
        };

    internal override Band[] Bands { get; } =
    [
        new(-0.75f, 0x1C8BD9), new(-0.3f, 0x2299E0), new(0.15f, 0x2BA9E8), new(0.55f, 0x3DBDEE), new(0.83f, 0x6FDCF0),
        new(Shore, 0xF0FDFF), new(1.45f, 0xFFE6A8), new(Band.Rest, 0x8FD85E),
    ];

    internal override Colour Shade => new(0.78f, 0.78f, 0.9f);

    internal override float Lie(Site site, Vector2 point)
    {
        float swell = site.Swell(point, 5);

        // Shallows, but no foam: that would fill the small pools that the pier encloses, and they would not read as
        // holes.
        float wash = MathF.Min(0.75f, 1.1f - site.Clearance(point) * 0.6f + site.Swell(point, 1.6f) * 0.15f);
        // Beside the road the wash is held at 0.75, under the 0.83 where foam begins, and open
        // water at 0.1, so PondAt alone can raise land.
        return MathF.Max(MathF.Max(MathF.Min(swell * 0.6f - 0.35f, 0.1f), wash), site.PondAt(point));
    }

    internal override void Plant(Planter planter)
    {
        planter.Feature(Islet, Buildings.Lighthouse);
        planter.Feature(Water, Creatures.Whale, Boats[0], Boats[1], Creatures.Turtle, Seaside.SwimRing);
        planter.Scatter(60, Islet, Plants.Palm);
        planter.Scatter(30, Islet, Growth);
        // The limit is 0.8 and not Water's 0.6 because nooks lie close to the road, where the wash
        // reaches 0.75.
        planter.Tuck(new(-99, 0.8f), Creatures.Turtle, Creatures.Duck, Shoals[0]);
        planter.Scatter(2.5f, Water, Shoals);
        planter.Scatter(18, Water, Ripples);
    }
}
