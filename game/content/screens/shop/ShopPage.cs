namespace Tazzle.Content;

/// <summary>A page of the shop: a card with a series of nine skins, and three that are for sale beside it.</summary>
internal sealed class ShopPage
{
    private const float Height = 924;
    private const float Gap = 12;
    private const float StallHeight = (Height - 2 * Gap) / 3;
    private static readonly Vector2 TileSize = new(224, 208);
    private static readonly PanelStyle CardStyle = Surfaces.Card with { Radius = 48, Shadow = default };

    private readonly Picture _badge;

    /// <param name="strip">The page goes after those that it holds already.</param>
    /// <param name="badge">Tells on a locked tile how it is won.</param>
    public ShopPage(UiNode screen, UiNode strip, string title, Picture badge, params SkinSource[] sources)
    {
        int number = strip.Children.Count;
        var page = strip.AddChild(title).Place(Anchor.Left, (number + 0.5f) * 1080, 0, 1000, Height);
        _badge = badge;
        Card = page.AddChild("Series").Inset(-10, 0, 262, 0).AsPanel(CardStyle);
        Tiles = [.. sources.SelectMany(SkinCatalogue.From).Select(AddTile)];
        Foot = Card.AddChild("Foot").Place(Anchor.Bottom, 0, 104, 696, 132);

        var heading = Card.AddChild("Heading").Place(Anchor.Top, 0, -54, 670, 70);
        heading.AsText(title, Lettering.Strong, Anchor.Left);
        var tally = heading.AddChild("Tally")
            .AsText("", Lettering.Strong with { Colour = Palette.Slate }, Anchor.Right);
        heading.Add(new SeriesTally(Tiles, tally));

        var bought = SkinCatalogue.From(SkinSource.Coins).Skip(2 * number).Take(2);
        foreach (var (row, skin) in bought.Append(SkinCatalogue.From(SkinSource.Ad)[number]).Index())
        {
            page.AddChild($"Skin{skin.Id}").Place(Anchor.Right, -118, (1 - row) * (StallHeight + Gap), 256, StallHeight)
                .AsSaleTile(skin, screen.AddRewarded("shop_skin"));
        }
    }

    public UiNode Card { get; }

    /// <summary>The room under the series.</summary>
    public UiNode Foot { get; }

    /// <summary>The series, in rows from the top left.</summary>
    public ItemSkinElement[] Tiles { get; }

    public void AddHint(string text) => Foot.AsShopNote(text, _badge);

    private ItemSkinElement AddTile(Skin skin, int place)
    {
        var (row, column) = Math.DivRem(place, 3);
        var (x, y) = ((column - 1) * (TileSize.X + Gap), -198 - row * (TileSize.Y + Gap));
        return Card.AddChild($"Skin{skin.Id}").Place(Anchor.Top, x, y, TileSize.X, TileSize.Y)
            .AsPrizeTile(skin, _badge);
    }
}
