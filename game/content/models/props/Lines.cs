namespace Tazzle.Content;

/// <summary>The lines that lie on the road, each to be added to a node and given its points.</summary>
public static class Lines
{
    public static LineView Drawn(RouteStyle style) =>
        new(Finish.Marking(style.Colour)) { Width = 0.62f, Order = DrawOrder.DrawnLine };

    public static LineView Hint(RouteStyle style) =>
        new(Finish.Marking(style.Colour.Lighter(0.3f))) { Width = 0.34f, Dashes = (0.5f, 0.75f), Order = DrawOrder.Hint };

    /// <summary>Where an enemy car will drive.</summary>
    public static LineView EnemyPath() => SelfDriven(Colour.Hex(0xB07CFF));

    /// <summary>Where a grey car will drive.</summary>
    public static LineView GreyPath() => SelfDriven(RouteStyle.Grey.Colour);

    private static LineView SelfDriven(Colour colour) =>
        new(Finish.Marking(colour)) { Width = 0.3f, Order = DrawOrder.SelfDrivenPath };
}
