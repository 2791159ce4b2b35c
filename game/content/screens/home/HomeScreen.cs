/*
 * Builds the home screen: the shades, logo and top row, then the play button, the menu and a
 * hidden popup, all tied to one UIHome on the root. Children draw in the order they are added, so
 * the shades come first and the popup last. The buttons are wired at the end, since their handlers
 * are methods of UIHome, which needs some of those nodes for its own fields.
 */
using Tazzle.Platform;

namespace Tazzle.Content;

internal static class HomeScreen
{
    private const UIGame Id = UIGame.UI_HOME;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(UIHome)).WithBanner("home").WithMusic(sounds => sounds.musicBGHome);
        AddShade(root, Anchor.Top, height: 860);
        AddShade(root, Anchor.Bottom, height: 820);
        root.AddChild("Logo").Place(Anchor.Top, 0, -520, 820, 375).AsIcon(Art.Named("logo"));
        // This button covers 28 to 152 from the left, where the key slots would also start (28 to
        // 308). The shift of 400 below moves them clear, to 428 to 708.
        var settings = root.AddTopButton("Settings", Icons.Settings);
        ((UiNode)root.AddKeySlots().Node).Offset += Vector2.UnitX * 400;
        root.AddCoinCounter();

        // UIHome is given this outer node as btnPlayNow, while the click animation goes on the
        // button inside, so the two do not work on the same node.
        var pulse = root.AddChild("Pulse").Place(Anchor.Top, 0, -1500, 600, 200);
        var play = pulse.AddChild("Play").AsButton(Palette.Sun, "Play", Icons.Play);
        var level = root.AddChild("Level").Place(Anchor.Top, 0, -1325, 400, 104).AsPlaque();
        // The order matters: the badge and the handlers below pick these buttons by index.
        Button[] menu =
        [
            AddMenuButton(root, 0, "Shop", Icons.Shop),
            AddMenuButton(root, 1, "Levels", Icons.Levels),
            AddMenuButton(root, 2, "Ranks", Icons.Trophy),
            AddMenuButton(root, 3, "More", Icons.Gift),
        ];

        var screen = root.Add(new UIHome
        {
            iconNoti = AddRockingBadge(menu[0].Rect),
            popupComingSoon = AddComingSoon(root),
            btnPlayNow = pulse,
            txtLevel = level,
            showAdsTapToStart = root.AddInterstitial("home_play"),
        });
        // The play button calls only TapToStartClick; PlayGame is reached from here through the ad
        // controller's _onFinished.
        screen.showAdsTapToStart._onFinished.Add(screen.PlayGame);
        play.Does(Id, screen.TapToStartClick);
        settings.Does(Id, screen.OpenSettings);
        menu[0].Does(Id, screen.OpenShop);
        menu[1].Does(Id, screen.OpenChooseLevel);
        menu[2].Does(Id, screen.OpenRatings);
        menu[3].Does(Id, screen.OpenOther);
        return root;
    }

    /// <summary>Calms the level behind the title and the buttons.</summary>
    private static void AddShade(UiNode root, Vector2 edge, float height)
    {
        // The dark end lies at the screen's edge and fades towards the middle, so the two colours
        // swap between top and bottom. Place sets the middle, hence half the height: 860 at the
        // top gives -430.
        var (dark, clear) = (Palette.Ink.WithAlpha(0.6f), Palette.Ink.WithAlpha(0));
        bool isTop = edge == Anchor.Top;
        root.AddChild("Shade").Place(edge, 0, isTop ? -height / 2 : height / 2, ScreenMetrics.Current.Width, height)
            .AsPanel(new PanelStyle(isTop ? clear : dark, 0) { FaceTop = isTop ? dark : clear });
    }

    /// <summary>
    /// Subtracting 1.5 centres four buttons: places 0 to 3 land at -354, -118, 118 and 354, with
    /// gaps of 60. The name is the caption and also what analytics knows the button by, so
    /// rewording one changes both.
    /// </summary>
    private static Button AddMenuButton(UiNode root, int place, string name, Picture icon) => root
        .AddChild(name).Place(Anchor.Bottom, (place - 1.5f) * 236, 176, 176, 176)
        .AsIconButton(Palette.Sky, icon, radius: 50).WithCaption(name);

    private static UiNode AddRockingBadge(UiNode button)
    {
        // The middle sits 12 inside the button's corner, so a badge 68 wide sticks out by 22.
        var badge = button.AddChild("Badge").Place(Anchor.TopRight, -12, -12, 68, 68);
        badge.LocalRotation = Turn.AboutZ(-40);
        badge.AsPanel(new PanelStyle(Palette.Coral.Main, Surfaces.Round) { Outline = (Palette.Ink, 5) })
            .AddChild("Mark").AsText("!", Lettering.Strong with { Colour = Palette.Card });
        return badge;
    }

    private static UiNode AddComingSoon(UiNode root)
    {
        var popup = root.AddChild("Coming soon").Hidden().AsScrim();
        popup.Add<Button>();
        popup.Add<ButtonBack>();

        // With a cross-promotion address set, the card is raised by 310 to make room for the
        // promotion below it; with an empty one it stays centred and no promotion is made.
        bool promotes = ServiceSettings.Current.Addresses.CrossPromotion.Length > 0;
        var card = popup.AddPopupCard("Coming soon", Palette.Sky, height: 760, y: promotes ? 310 : 0);
        card.AddChild("Picture").Place(Anchor.Top, 0, -250, 390, 260).AsIcon(Art.Named("roadworks"));
        card.AddChild("Words").Place(Anchor.Top, 0, -440, 760, 70).AsParagraph("New roads are being built!");
        // Hides the popup without destroying it, because UIHome keeps this one node to show again.
        card.AddOnlyChoice("OK").AsButton(Palette.Sun, "OK").Does(Id, () => popup.Active = false);
        if (promotes)
            ((UiNode)CrossPromotionView.Template.Instantiate(popup)).Offset = new Vector2(0, -470);
        return popup;
    }
}
