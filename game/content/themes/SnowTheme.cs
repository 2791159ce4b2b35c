/*
 * Describes a snowfield with frozen ponds 0.2 below it. Lie merges capped hills with the site's
 * ponds, and the bands shade the snow up to 0.95 and the ice beyond. Plant fills the Snow and Ice
 * intervals, which leave a gap around that edge, and goes from cabin to grains so that large
 * pieces find room first.
 */
namespace Tazzle.Content;

/// <summary>Drifts, firs and frozen ponds.</summary>
internal sealed class SnowTheme : Theme
{
    private static readonly Interval Snow = new(-9, 0.85f);
    private static readonly Interval Ice = new(1.05f, 9);

    private static readonly Ornament Cabin = Buildings.House(0xD9915F, 0xF2686B);
    private static readonly Ornament[] Firs = [Plants.Fir(0x23997A, 0xFFFFFF), Plants.Fir(0x3DB58A, 0xFFFFFF)];
    private static readonly Ornament[] Mounds = [Plants.Rock(0xA3B4D3), Plants.Bush(0x3DAA85, 0xFF6B6B)];
    private static readonly Ornament[] Grain =
        [Specks.Flake(0xB0D4F5), Specks.Grains(0xC9DFF7), Specks.Grains(0xFFFFFF)];

    /// <summary>
    /// Both strips share the turned pen, so they stay parallel. A Swivel of 0 stops Planter from
    /// turning them, and all glints slant the same way.
    /// </summary>
    private static readonly Ornament Glint = new(pen =>
    {
        var slant = pen.TurnedY(40).Painted(0xE9FBFF);
        slant.Fan(Outlines.Rectangle(0.1f, 0.9f));
        slant.At(0.22f, 0, 0.05f).Fan(Outlines.Rectangle(0.07f, 0.2f));
    })
    { Swivel = 0 };

    public override Colour Background => Colour.Hex(0xEAF4FF);

    internal override RoadStyle Road { get; } =
        new(Surface: 0x4C6391, Marking: 0x7188B3, Kerb: 0xFFFFFF, Side: 0xA9CDF2);

    internal override Band[] Bands { get; } =
    [
        new(-0.5f, 0xC9E3FB), new(-0.05f, 0xD9ECFD), new(0.62f, 0xE8F4FF), new(0.95f, 0xFAFDFF),
        new(1.2f, 0xB2E6FA, 0.2f), new(Band.Rest, 0x93D9F7, 0.2f),
    ];

    /// <summary>
    /// Without the cap, a swell of 1.4 would give 1.12 and put ice on a hilltop; with it, the hill
    /// stays at 0.5, as snow.
    /// </summary>
    internal override float Lie(Site site, Vector2 point) =>
        MathF.Max(MathF.Min(site.Swell(point, 6) * 0.8f, 0.5f), site.PondAt(point));

    internal override void Plant(Planter planter)
    {
        planter.Feature(Snow, Cabin, Buildings.Igloo, Creatures.Snowman, Creatures.Snowman);
        planter.Feature(Ice, Creatures.Penguin, Creatures.Penguin, Creatures.Penguin);
        planter.Clump(4.2f, 3, Snow, Firs);
        planter.Tuck(Snow, [.. Mounds, .. Grain, Creatures.Penguin]);
        planter.Scatter(4, Snow, Mounds);
        planter.Scatter(25, Ice, Glint);
        planter.Scatter(24, Snow, Grain);
    }
}
