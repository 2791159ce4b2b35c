/*
 * Builds the shop's tiles from UI nodes and wires each skin to the ItemSkinElement that runs it.
 * AsPrizeTile and AsSaleTile both go through AddElement, which makes the picture, the lock cover
 * and the element that holds them. AsSaleTile then dresses the price and ad nodes that AddElement
 * left bare. The window has to be laid out before AddElement runs, because the cover takes its
 * place and size from it.
 */
using Game_Tazzle;

namespace Tazzle.Content;

/// <summary>The shop's tiles. All that says how to get a skin is under its lock, and goes away with it.</summary>
internal static class SkinTiles
{
    /// <summary>
    /// The window, its shut form, the veil and the haze share this corner, so that stacked layers
    /// leave no sliver of one another at the edges.
    /// </summary>
    private const float Radius = 32;

    private static readonly PanelStyle Stall = Surfaces.Card with { Radius = 42, Shadow = default };
    private static readonly PanelStyle Window = new(Colour.Hex(0xBFE4FF), Radius) { FaceTop = Colour.Hex(0xEAF7FF) };
    private static readonly PanelStyle Shut = new(Palette.Stone.Dark, Radius) { FaceTop = Palette.Stone.Main };
    private static readonly PanelStyle Veil = new(Palette.Stone.Main.WithAlpha(0.16f), Radius);
    private static readonly PanelStyle Haze = new(Palette.Card.WithAlpha(0.14f), Radius);
    private static readonly TextStyle Tag = Lettering.Outlined(40);

    /// <summary>A coloured rim around a tile.</summary>
    /// <param name="shine">How much it whitens the tile.</param>
    public static UiNode AsFrame(this UiNode node, Colour colour, float shine = 0)
    {
        // The rim is rounder by 4 because the marker that wears it reaches 4 past the window: 32 +
        // 4 = 36 keeps both curves side by side. A shine of 0 leaves the fill clear.
        var style = new PanelStyle(Palette.Card.WithAlpha(shine), Radius + 4) { Outline = (colour, 11) };
        // The rim lies over the tile, so it has to let touches through to the button beneath.
        node.Add(new UiPanel(style) { BlocksTouches = false });
        return node;
    }

    /// <summary>A few words under a series.</summary>
    public static UiNode AsShopNote(this UiNode node, string text, Picture icon)
    {
        node.AsPanel(Surfaces.Well with { Face = Colour.Hex(0xFFF3C9) });
        node.AddChild("Icon").Place(Anchor.Left, 80, 0, 104, 104).AsIcon(icon);
        node.AddChild("Note").Inset(152, 10, 24, 10)
            .Add(new Label(text, Lettering.Strong with { Size = 38 }) { Wraps = true, Alignment = Anchor.Left });
        return node;
    }

    /// <summary>A skin that has to be won.</summary>
    /// <param name="badge">Tells where.</param>
    public static ItemSkinElement AsPrizeTile(this UiNode node, Skin skin, Picture badge)
    {
        var window = node.AddChild("Window");
        // AddElement gives the window its panel, so the backdrop can be fetched only after this
        // call.
        var tile = AddElement(node, window, skin, badge);

        // The grey goes behind a locked car and not over it, so that the car still looks worth having.
        var backdrop = window.Get<UiPanel>()!;
        tile.Lock.Add(new ShownCue(() => backdrop.Style = Shut, hidden: () => backdrop.Style = Window));
        return tile;
    }

    /// <summary>A skin for coins or for an ad.</summary>
    public static ItemSkinElement AsSaleTile(this UiNode node, Skin skin, ShowRewardedController ad)
    {
        var window = node.AsPanel(Stall).AddChild("Window").Inset(16, 16, 16, 104);
        node.AddChild("Title").Place(Anchor.Bottom, 0, 62, 216, 60)
            .AsText(skin.Title, Lettering.Strong with { Size = 36 });
        var tile = AddElement(node, window, skin, Icons.Lock);
        // PlaceStrip returns the node it was given, so the price strip is the buy button's own
        // node and the label from AddElement stays under it.
        var price = PlaceStrip((UiNode)tile.btnBuy, Palette.Sun, Icons.Coin);
        price.AddChild(tile.txtCoin.Rect).Inset(66, 0, 14, 8);

        var offer = (UiNode)tile.iconAds;
        // An ad skin gets a full strip in the same place as the price; a coin skin keeps its price
        // in view and shows the ad as a small corner badge.
        if (skin.Source == SkinSource.Ad)
            PlaceStrip(offer, Palette.Leaf, Icons.Video).AddChild("Text").Inset(66, 0, 14, 8).AsText("Free", Tag);
        else
            offer.Place(Anchor.TopRight, -24, -22, 76, 76).AsIcon(Icons.Video);

        tile.showRewardBuyCar = ad;
        // Each sale tile adds its own listener, so a controller shared by several tiles holds one
        // for each of them.
        ad._onRewardedAdsClosed.Add(tile.OnCompleteAds);
        return tile;
    }

    private static UiNode PlaceStrip(UiNode strip, Tone tone, Picture icon)
    {
        // The cover ends 104 above the tile's foot, so -42 puts the strip at 104 - 42 = 62, right
        // over the title, which shows once the lock is gone.
        strip.Place(Anchor.Bottom, 0, -42, 228, 82).AsPanel(Surfaces.Raised(tone, 28, 8) with { Shadow = default });
        strip.AddChild("Icon").Place(Anchor.Left, 42, 4, 58, 58).AsIcon(icon);
        return strip;
    }

    private static ItemSkinElement AddElement(UiNode node, UiNode window, Skin skin, Picture badge)
    {
        var picture = window.AsPanel(Window).AddChild("Picture").AsIcon(skin.Picture);
        // The cover is a sibling of the window and not its child, so it is given the window's
        // offset and size once, here. Moving the window later would leave the cover behind.
        var cover = node.AddChild("Lock");
        (cover.Offset, cover.Size) = (window.Offset, window.Size);
        var veil = cover.Add(new UiPanel(Veil));
        var haze = cover.AddChild("Haze").Hidden().AsPanel(Haze);
        var buy = cover.AddChild("Buy");
        var tile = node.Add(new ItemSkinElement
        {
            skinDataSO = SkinCatalogue.Data,
            idSkin = skin.Id,
            typeUnlock = skin.Unlock,
            imageCar = picture,
            Lock = cover,
            imgDisable1 = veil,
            imgDisable2 = cover.AddChild("Badge").Place(Anchor.BottomRight, -46, 46, 76, 76).AsIcon(badge),
            blur = haze,
            btnBuy = buy,
            txtCoin = buy.AddChild("Price").AsText($"{skin.Price}", Tag),
            iconAds = cover.AddChild("Ad"),
            SelectChoose = AddMarker(window),
        });
        // The button sits on the whole tile and not on the strip, so a tap anywhere on it calls
        // BuyCar.
        node.Add<Button>().Does(UIGame.UI_SHOP, tile.BuyCar);
        return tile;
    }

    private static UiNode AddMarker(UiNode window)
    {
        var marker = window.AddChild("Selected").Hidden().Inset(-4).AsFrame(Palette.Leaf.Main);
        var tick = marker.AddChild("Tick").Place(Anchor.TopRight, -34, -34, 68, 68)
            .AsPanel(new PanelStyle(Palette.Leaf.Main, Surfaces.Round));
        tick.AddChild("Icon").Inset(8).AsIcon(Icons.Check);
        tick.Add(new Entrance());
        return marker;
    }
}
