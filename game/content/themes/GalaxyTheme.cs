/*
 * Describes the space world for Landscape.Of, which samples Lie into a Terrain and then lets Plant
 * fill it through a Planter. No band sets a Drop, so the ground has one height and the lie picks
 * its colour alone. The ornaments are static and shared by all maps; what varies comes from the
 * Site.
 */
namespace Tazzle.Content;

/// <summary>A bright runway in a nebula.</summary>
internal sealed class GalaxyTheme : Theme
{
    private static readonly Ornament[] Planets =
    [
        Space.Planet(0xFFC58A, 0xFF9A6B, ring: 0xFFE9C2), Space.Planet(0x7FE6F0, 0x4DB9EE),
        Space.Planet(0xFF9FD8, 0xDB78E0, ring: 0xC9B8FF),
    ];

    private static readonly Ornament[] Moons = [Space.Moon(0xC9CDF2), Space.Moon(0x8E86D6), Space.Moon(0xF2A6B8)];
    private static readonly Ornament[] Twinkles =
        [Space.Twinkle(0xFFFFFF), Space.Twinkle(0x8FE9FF), Space.Twinkle(0xFFB8EC)];
    private static readonly Ornament[] Stars =
        [Specks.Dot(0xFFFFFF, 0.06f), Specks.Dot(0x9F9BF0, 0.05f), Specks.Dot(0xB9C8FF, 0.08f)];

    public override Colour Background => Colour.Hex(0x1D1857);

    internal override RoadStyle Road { get; } =
        new(Surface: 0xD9DBF7, Marking: 0xBDBFEC, Kerb: 0x6FEBFF, Side: 0x6C63D6)
        {
            Stud = new(pen => pen.At(0.14f, 0.085f, 0).Fan(Outlines.Rectangle(0.16f, 0.7f).Rounded(0.08f, 2))),
        };

    internal override Band[] Bands { get; } =
    [
        new(-0.7f, 0x161248), new(-0.3f, 0x1D1756), new(0.1f, 0x261C66), new(0.45f, 0x322277), new(0.75f, 0x422888),
        new(1.05f, 0x572E98), new(Band.Rest, 0x7137A6),
    ];

    /// <summary>
    /// Scenery applies this to the Lying mesh as well as the ground, so flat ornaments go unlit
    /// too.
    /// </summary>
    internal override bool GroundIsLit => false;

    internal override float Lie(Site site, Vector2 point) => site.Swell(point, 9) + site.Swell(point, 2.8f) * 0.2f;

    internal override void Plant(Planter planter)
    {
        // Features go first because a placed ornament keeps its room against later ones. Listing
        // the comet twice allows two.
        planter.Feature(Planter.Anywhere, [.. Planets, Space.Rocket, Space.Saucer, Space.Comet, Space.Comet]);
        planter.Scatter(1.3f, Planter.Anywhere, Moons);
        planter.Tuck(Planter.Anywhere, Twinkles);
        planter.Scatter(9, Planter.Anywhere, Twinkles);
        planter.Scatter(50, Planter.Anywhere, Stars);
    }
}
