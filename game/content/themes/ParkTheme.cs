/*
 * Describes a green world with sunken ponds. Lie joins low hills to the site's ponds, and the
 * bands colour the result as grass, a sandy rim and water 0.2 lower. Plant works through the Lawn
 * and Pond intervals, which stop short of the rim on both sides, and runs from the cottage down to
 * the grass because what is placed first keeps its room.
 */
namespace Tazzle.Content;

/// <summary>Lawns, ponds and blossom.</summary>
internal sealed class ParkTheme : Theme
{
    /// <summary>
    /// The outer bounds, -9 here and 9 for Pond, lie well beyond what Lie can return, so just the
    /// inner ones select.
    /// </summary>
    private static readonly Interval Lawn = new(-9, 0.75f);
    private static readonly Interval Pond = new(1.08f, 9);

    private static readonly Ornament Cottage = Buildings.House(0xFFF3DC, 0xFF8566);
    private static readonly Ornament[] Trees =
        [.. new[] { 0x3FB854, 0x63C93F, 0xFFA9C8, 0x2FA866 }.Select(Plants.Tree)];
    private static readonly Ornament[] Bushes =
        [Plants.Bush(0x45B84F), Plants.Bush(0x38AD5C, 0xFFE9F1), Plants.Rock(0xC3CAD6)];
    /// <summary>
    /// Clump takes a mix in turn, so the repeated white flower gets two tries in three.
    /// </summary>
    private static readonly Ornament[] Flowers =
        [Plants.Flower(0xFFFFFF), Plants.Flower(0xFFB3D1, 0xFFFFFF), Plants.Flower(0xFFFFFF)];
    private static readonly Ornament[] Grass = [Plants.Tuft(0x66BB45), Plants.Tuft(0xB9EC7C)];

    private static readonly Ornament Picnic = new(pen =>
    {
        for (int i = 0; i < 25; i++)
        {
            // Column and row parity add up to 0, 1 or 2, giving white, half or full colour. Square
            // 6 is column 1, row 1, so (1 + 1) / 2 = 1, the full colour.
            var gingham = Colour.Lerp(Colour.White, Colour.Hex(0xFF7F8A), (i % 5 % 2 + i / 5 % 2) / 2f);
            pen.At((i % 5 - 2) * 0.32f, 0, (i / 5 - 2) * 0.32f).Painted(gingham).Fan(Outlines.Rectangle(0.32f, 0.32f));
        }

        pen.At(0.3f, 0, 0.25f).Painted(0xD9A05E).Box(0.6f, 0.32f, 0.42f, 0.05f);
        pen.At(0.3f, 0.3f, 0.25f).TurnedX(90).Painted(0xB07A40).Ring(0.26f, 0.04f, 10);
        pen.At(-0.3f, 0, -0.3f).Cylinder(0.26f, 0.05f, sides: 12);
        pen.At(-0.3f, 0.14f, -0.3f).Painted(0xFF8F2E).Ball(0.13f, 8);
    });

    /// <summary>
    /// The one short radius of the 14 cuts the notch. Having no height, the pad counts as flat and
    /// goes into the Lying mesh.
    /// </summary>
    private static readonly Ornament LilyPad = new(pen =>
        pen.Painted(0x5CC95E).Fan(Outlines.Radial(14, i => i == 0 ? 0.05f : 0.33f)));

    public override Colour Background => Colour.Hex(0x92D95C);

    internal override RoadStyle Road { get; } =
        new(Surface: 0x59627F, Marking: 0x7C86A3, Kerb: 0xF7F4EA, Side: 0xD3CDBF);

    internal override Band[] Bands { get; } =
    [
        new(-0.55f, 0x7FCE52), new(0, 0x8AD458), new(0.8f, 0x97DC60), new(0.98f, 0xF3E3A8),
        new(1.25f, 0x7ADCF2, 0.2f), new(Band.Rest, 0x56C8EE, 0.2f),
    ];

    /// <summary>
    /// Hills stop at 0.5, below the 0.8 where sand starts, so a high swell cannot turn into a pond.
    /// </summary>
    internal override float Lie(Site site, Vector2 point) =>
        MathF.Max(MathF.Min(site.Swell(point, 5) * 0.8f, 0.5f), site.PondAt(point));

    internal override void Plant(Planter planter)
    {
        planter.Feature(Lawn, Cottage, Picnic);
        planter.Feature(Pond, Creatures.Duck, Creatures.Duck);
        planter.Clump(3, 3, Lawn, Trees);
        planter.Tuck(Lawn, [.. Bushes, Plants.Toadstool]);
        planter.Scatter(4.5f, Lawn, Bushes);
        planter.Clump(1.2f, 2, Lawn, Plants.Toadstool);
        planter.Scatter(25, Pond, LilyPad);
        planter.Clump(7, 3, Lawn, Flowers);
        planter.Scatter(22, Lawn, Grass);
    }
}
