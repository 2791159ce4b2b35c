/*
 * Describes a world of stepped terraces that sink as they leave the road. Lie grows with the
 * distance from the road, and each later band drops 0.4 further, so distance turns into depth.
 * Plant then fills the terraces, where Planter refuses a spot that straddles a step even when
 * Anywhere is asked for.
 */
namespace Tazzle.Content;

/// <summary>Sheets of pastel card, cut away in terraces below the road.</summary>
internal sealed class LayerTheme : Theme
{
    private static readonly Ornament[] Trees =
    [
        Papercraft.Lollipop(0xFF7FA3), Papercraft.Pleated(0x3CC9A4), Papercraft.Lollipop(0x4FB5F5),
        Papercraft.Pleated(0x9B8CF5),
    ];

    private static readonly Ornament[] Confetti =
        [Specks.Dot(0xFFFFFF, 0.11f), Space.Twinkle(0xFFFFFF), Specks.Grains(0xFFFFFF)];
    private static readonly Ornament Daisy = Plants.Flower(0xFFFFFF, 0xFF9FB8);

    public override Colour Background => Colour.Hex(0xFFC2C7);

    internal override RoadStyle Road { get; } =
        new(Surface: 0x625A8F, Marking: 0x857DB0, Kerb: 0xFFFFFF, Side: 0xE2D8F7);

    /// <summary>
    /// The last Drop, 2.8, is above 1, which makes Terrain.IsTerraced true and lets the ground cast
    /// shadows.
    /// </summary>
    internal override Band[] Bands { get; } =
    [
        new(0.7f, 0xFFF0C4), new(2.1f, 0xFFD5AE, 0.4f), new(3.6f, 0xFFB5BE, 0.8f), new(5, 0xE5AEEA, 1.2f),
        new(6.5f, 0xB7B2F7, 1.6f), new(8.2f, 0x9ED2F7, 2), new(10.2f, 0xA2EBDA, 2.4f),
        new(Band.Rest, 0xCDF2B4, 2.8f),
    ];

    internal override Colour Shade => new(0.82f, 0.77f, 0.92f);

    internal override float Lie(Site site, Vector2 point)
    {
        float clearance = site.Clearance(point);
        // The hills fade to nothing at the road, so the ground beside it stays in the first band.
        // With clearance 2 and swell 0.5 this gives 2 + 0.5 * 0.8 = 2.4, the third band.
        return clearance + site.Swell(point, 4.5f) * MathF.Min(1.2f, clearance * 0.4f);
    }

    internal override void Plant(Planter planter)
    {
        planter.Feature(
            Planter.Anywhere, Papercraft.Rainbow, Trees[0], Trees[2], Papercraft.Pinwheel, Papercraft.Pinwheel);
        planter.Clump(6, 2, Planter.Anywhere, Trees);
        planter.Tuck(Planter.Anywhere, Papercraft.Cloud, Daisy);
        planter.Scatter(4, Planter.Anywhere, Papercraft.Cloud);
        planter.Scatter(5, Planter.Anywhere, Daisy);
        planter.Scatter(14, Planter.Anywhere, Confetti);
    }
}
