namespace Tazzle.Content;

/// <summary>
/// What a car, its line and its bay share: a colour, and a symbol for those who cannot tell colours apart.
/// </summary>
public sealed class RouteStyle
{
    private readonly Lazy<Mesh> _badge;

    private RouteStyle(string name, int rgb, Vector2[] symbol)
    {
        (Name, Colour, Symbol) = (name, Colour.Hex(rgb), symbol);
        Bay = BayPicture.For(this);
        _badge = new Lazy<Mesh>(() => MeshBuilder.Build(pen => pen.Fan(symbol)));
    }

    /// <summary>The styles of the player's routes.</summary>
    public static IReadOnlyList<RouteStyle> All { get; } =
    [
        new("red", 0xFF4757, Symbols.Heart),
        new("blue", 0x2B9BFF, Symbols.Disc),
        new("yellow", 0xFFC30F, Symbols.Star),
        new("green", 0x2BC964, Symbols.Triangle),
    ];

    /// <summary>For the cars that park by themselves.</summary>
    public static RouteStyle Grey { get; } = new("grey", 0xB4BCC9, Symbols.Square);

    public string Name { get; }

    public Colour Colour { get; }

    /// <summary>An outline about 1 across.</summary>
    public Vector2[] Symbol { get; }

    /// <summary>The symbol in white, lying flat.</summary>
    public Mesh Badge => _badge.Value;

    /// <summary>The marking of a parking bay.</summary>
    public Picture Bay { get; }
}
