/*
 * Describes the beach by its colours, its ornaments and the shape of its coast. Lie gives each
 * point a height on a scale that runs from sand, below zero, to open sea, above it. Sand, Sea and
 * Bands are all cut on that scale, so a change to Lie moves the colours and the planting together.
 */
namespace Tazzle.Content;

/// <summary>A spit of warm sand, with the sea above and below it.</summary>
internal sealed class BeachTheme : Theme
{
    private static readonly Interval Sand = new(-99, -0.6f);
    /// <summary>
    /// Values between -0.6 and 0.7 belong to neither interval, which keeps the waterline itself
    /// clear of both sets of ornaments.
    /// </summary>
    private static readonly Interval Sea = new(0.7f, 99);

    private static readonly Ornament Hut = Buildings.House(0xFFFFFF, 0x3CC8C8);
    private static readonly Ornament Boat = Seaside.Sailboat(0xFF7A66);
    private static readonly Ornament[] Parasols =
        [Seaside.Parasol(0xFF7A8A, 0x4CC3FF), Seaside.Parasol(0x3CC8C8, 0xFF9F5A)];
    private static readonly Ornament[] Driftage =
        [Seaside.Starfish, Seaside.Shell, Plants.Rock(0xDDBFA0), Seaside.Shell];
    private static readonly Ornament[] Grain =
        [Specks.Grains(0xEBC580), Specks.Grains(0xFFF6DA), Plants.Tuft(0xA9C95E)];
    private static readonly Ornament Ripple = Seaside.Ripple(0xD5FAFA);

    public override Colour Background => Colour.Hex(0xFCE2A4);

    internal override RoadStyle Road { get; } =
        new(Surface: 0x6A6480, Marking: 0x8C86A0, Kerb: 0xFFFFFF, Side: 0xF5A58C);

    /// <summary>
    /// The limits rise from one entry to the next, with Band.Rest last. The thin step from 1.2 to
    /// 1.32 has the same colour as Ripple.
    /// </summary>
    internal override Band[] Bands { get; } =
    [
        new(-3.5f, 0xF9D994), new(-2.7f, 0xFCE1A2), new(-0.7f, 0xFFE9B3), new(0, 0xEFCD8C), new(0.3f, 0xFFFFFF),
        new(1.2f, 0x93EDE0), new(1.32f, 0xD5FAFA), new(2.8f, 0x55DADC), new(5, 0x35C3DE), new(Band.Rest, 0x27AEDC),
    ];

    internal override Colour Shade => new(0.83f, 0.77f, 0.85f);

    internal override float Lie(Site site, Vector2 point)
    {
        float beyondFarShore = point.Y - site.Road.Max.Y - 1 + point.X * 0.25f;
        float beyondNearShore = site.Road.Min.Y - point.Y - 2.5f - point.X * 0.3f;
        float offshore = MathF.Max(beyondFarShore, beyondNearShore);
        float swell = site.Swell(point, 4.5f);
        // The smaller value wins, so sand follows the road even past a shore: with no clearance
        // and no swell the second term is -2.4, well within Sand.
        float coast = MathF.Min(offshore + swell * 0.9f, site.Clearance(point) * 1.3f - 2.4f + swell * 0.4f);
        return MathF.Max(coast, swell - 3);
    }

    internal override void Plant(Planter planter)
    {
        planter.Feature(Sand, Hut, Plants.Palm, Plants.Palm, Plants.Palm, Parasols[0], Parasols[1], Seaside.Sandcastle);
        planter.Feature(Sea, Boat, Seaside.SwimRing);
        planter.Clump(3, 2, Sand, Plants.Palm);
        planter.Scatter(0.8f, Sand, Parasols);
        planter.Feature(Sand, Seaside.BeachBall, Seaside.Crab, Seaside.Crab);
        planter.Tuck(Sand, Driftage);
        planter.Scatter(7, Sand, Driftage);
        // Starts at 1.6 rather than at Sea's 0.7, to stay beyond the pale line that ends at 1.32.
        planter.Scatter(9, new(1.6f, 99), Ripple);
        planter.Scatter(24, Sand, Grain);
    }
}
