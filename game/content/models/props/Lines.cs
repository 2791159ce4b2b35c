namespace Tazzle.Content;

/// <summary>The lines that lie on the road, each to be added to a node and given its points.</summary>
public static class Lines
{
    private static readonly Mesh Arrow = MeshBuilder.Build(pen => pen.Fan(
        ((Vector2[])[new(0, -0.1f), new(0.42f, -0.34f), new(0, 0.42f), new(-0.42f, -0.34f)]).Rounded(0.06f, 2)));

    public static LineView Drawn(RouteStyle style) => new(Finish.Marking(style.Colour))
    {
        Width = 0.66f,
        Order = DrawOrder.DrawnLine,
        Trim = new LineTrim(Finish.Marking(Colour.White))
        {
            Rim = 0.08f,
            Mark = MeshBuilder.Build(pen => pen.Scaled(0.44f).Stamp(style.Badge)),
            MarkSpacing = Dimensions.Cell,
        },
    };

    public static LineView Hint(RouteStyle style) => new(Finish.Marking(style.Colour))
    {
        Width = 0.28f,
        Dashes = (0.55f, 0.62f),
        Order = DrawOrder.Hint,
        Trim = new LineTrim(Finish.Marking(Colour.White)) { Rim = 0.07f },
    };

    /// <summary>Where an enemy car will drive.</summary>
    public static LineView EnemyPath() => SelfDriven(Colour.Hex(0xBE7DFF));

    /// <summary>Where a grey car will drive.</summary>
    public static LineView GreyPath() => SelfDriven(RouteStyle.Grey.Colour);

    private static LineView SelfDriven(Colour colour) => new(Finish.Marking(colour))
    {
        Width = 0.16f,
        Order = DrawOrder.SelfDrivenPath,
        Trim = new LineTrim(Finish.Marking(colour)) { Mark = Arrow, MarkSpacing = 1.5f, MarksPointAhead = true },
    };
}
