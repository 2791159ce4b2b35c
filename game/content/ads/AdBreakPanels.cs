/*
 * Supplies the ad break card as two templates, registered under the keys that KVLAdBreakPanel
 * defines. Portrait and Landscape differ only in the areas they pass to Build, which makes the
 * layer, the card and its contents. Register has to run before the panel is first wanted, which
 * TazzleApp sees to by naming it as SetUp.
 */
using KavelloFoundation.Ads;

namespace Tazzle.Content;

/// <summary>The card that warns of an interstitial, for an upright screen and for a wide one.</summary>
public static class AdBreakPanels
{
    // Over every screen and the banner, and beneath the ad itself.
    private const int LayerOrder = 900;

    public static void Register()
    {
        Assets.Register(KVLAdBreakPanel.PortraitTemplate, new Template(Portrait));
        Assets.Register(KVLAdBreakPanel.LandscapeTemplate, new Template(Landscape));
    }

    /// <summary>
    /// Measured from the card's middle, the cup spans -60 to 320 in height and the words -280 to
    /// -60, so they meet without overlapping.
    /// </summary>
    private static UiNode Portrait() => Build(
        card: Area.Around(Vector2.Zero, new(720, 720)),
        cup: Area.Around(new(0, 130), new(380, 380)),
        words: Area.Around(new(0, -170), new(640, 220)));

    /// <summary>
    /// Across the card the cup spans -520 to -140 and the words -130 to 510, which leaves 10
    /// between them.
    /// </summary>
    private static UiNode Landscape() => Build(
        card: Area.Around(Vector2.Zero, new(1160, 480)),
        cup: Area.Around(new(-330, 10), new(380, 380)),
        words: Area.Around(new(190, 10), new(640, 220)));

    private static UiNode Build(Area card, Area cup, Area words)
    {
        var layer = UiLayer.Create("Ad break", LayerOrder).AsScrim();
        var body = Add(layer, "Card", card).AsPanel(Surfaces.Card);
        Add(body, "Cup", cup).AsIcon(Art.Named("ad-break"));
        var text = Add(body, "Words", words);
        // Of the 220 in height the title takes the upper 140 and the note the lower 70.
        text.AddChild("Title").Inset(0, 0, 0, 80)
            .AsText("Ad break", Lettering.Outlined(108) with { Colour = Palette.Sun.Light });
        text.AddChild("Note").Inset(0, 150, 0, 0)
            .AsText("Back on the road in a moment", Lettering.Body with { Colour = Palette.Slate });
        // The entrance scales its own node, so it sits on the card and leaves the scrim at full
        // size.
        body.Add(new Entrance());
        layer.Add<KVLAdBreakPanel>();
        return layer;
    }

    private static UiNode Add(UiNode parent, string name, Area area) =>
        parent.AddChild(name).Place(Anchor.Centre, area.Centre.X, area.Centre.Y, area.Width, area.Height);
}
