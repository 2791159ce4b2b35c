/*
 * Builds the shop and binds it to UIShop. Build lays out the showcase, then the sheet with its
 * strip of four pages, adds a RollPanel to the first two, and passes the parts to one UIShop whose
 * methods answer most of the buttons. The arrows turn the PagedView themselves. The count of four
 * is repeated in the strip's width, the dots and the imgIcon fields, so a new page needs a change
 * in each.
 */
namespace Tazzle.Content;

/// <summary>The skin shop: a street with the chosen car on show, over four pages of tiles.</summary>
internal static class ShopScreen
{
    private const UIGame Id = UIGame.UI_SHOP;
    private const float SheetTop = 740;
    /// <summary>
    /// Shared by the arrows, the dots and the free-coins button, which keeps them in one line.
    /// </summary>
    private const float FootY = 108;

    private static readonly PanelStyle Sheet = new(Palette.Sky.Dark, 0) { FaceTop = Palette.Sky.Main };

    public static UiNode Build()
    {
        var root = new UiNode(nameof(UIShop)).WithBanner("shop");
        root.Add<LevelCover>();
        root.AddChild("Town").Place(Anchor.Top, 0, -380, 1080, 760).Add(new UiImage(Art.Named("shop-town")));
        // Must be placed under root before Showcase.AddTo, which takes the size of its picture
        // from the view's area and hangs the 3D stage on the view's parent.
        var view = root.AddChild("Showcase").Place(Anchor.Top, 0, -510, 1080, 460);
        var sheet = root.AddChild("Sheet").Inset(0, SheetTop, 0, 0).AsPanel(Sheet);
        sheet.AddChild("Edge").Place(Anchor.Top, 0, 0, 1080, 8).Add(new UiImage { Colour = Palette.Ink });
        var caption = sheet.AddChild("Name plate").Place(Anchor.Top, 0, 0, 440, 84)
            .AsPanel(Surfaces.Plaque with { Face = Palette.Ink })
            .AddChild("Name").Inset(30, 0, 30, 0).AsText("", Lettering.Outlined(48));

        var window = sheet.AddChild("Pages").Place(Anchor.Top, 0, -530, 1080, 960);
        var strip = window.AddChild("Strip").Place(Anchor.Left, 0, 0, 4 * 1080, 960);
        var pages = window.Add(new PagedView(strip));
        // The order of the four pages matters: each takes its number from the children already in
        // the strip, and the number sets its place and its sale tiles. Number 1 stands at 1.5 *
        // 1080 = 1620 and sells the third and fourth skins of SkinSource.Coins.
        var town = new ShopPage(root, strip, "Town crew", Icons.Dice, SkinSource.Starter, SkinSource.Tab1);
        var racers = new ShopPage(root, strip, "Racers", Icons.Dice, SkinSource.Tab2);
        new ShopPage(root, strip, "Oddities", Icons.Key, SkinSource.Chest)
            .AddHint("Collect 3 keys to open the treasure chests");
        new ShopPage(root, strip, "Pets & snacks", Icons.Gift, SkinSource.Box)
            .AddHint("One is in the surprise box after every 11th level");
        var tab1 = new RollPanel(town, ShopTabType.Tab1, firstPrice: 100);
        var tab2 = new RollPanel(racers, ShopTabType.Tab2, firstPrice: 1000);

        UiImage[] dots = [.. Enumerable.Range(0, 4).Select(page => AddDot(sheet, page))];
        var reward = sheet.AddChild("Free coins").Place(Anchor.BottomRight, -236, FootY, 392, 140)
            .AsButton(Palette.Leaf, $"+{UIShop.AdReward}", Icons.Coin).WithVideoBadge();
        var counter = root.AddCoinCounter();
        counter.countsPickups = false;
        // The roll panels' components look up UIShop.Instance only once they run, so they can be
        // built before it. The cars keep the order of SkinCatalogue.All.
        var shop = root.Add(new UIShop
        {
            carHold = Showcase.AddTo(view),
            listCarObj = [.. SkinCatalogue.All.Select(skin => Showcase.CarOf(skin, caption))],
            listImageSelectTab1 = tab1.Highlights,
            listImageSelectTab2 = tab2.Highlights,
            listImageUnlockTab1 = tab1.Covers,
            listImageUnlockTab2 = tab2.Covers,
            animLayerTab1 = tab1.Cursor,
            animLayerTab2 = tab2.Cursor,
            txtUnlockRandomTab1 = tab1.Price,
            txtUnlockRandomTab2 = tab2.Price,
            btnUnlockRandomTab1 = tab1.Button,
            btnUnlockRandomTab2 = tab2.Button,
            btnPre = AddArrow(sheet, pages, "Previous page", Icons.Back, step: -1),
            btnNext = AddArrow(sheet, pages, "Next page", Icons.Next, step: 1),
            imgIcon1 = dots[0],
            imgIcon2 = dots[1],
            imgIcon3 = dots[2],
            imgIcon4 = dots[3],
            iconTick = Dot(isLit: true),
            iconUnTick = Dot(isLit: false),
            simpleScrollSnap = pages,
            pileOfCoinsReward = reward.Rect.AddChild("Pile").Place(Anchor.Centre, 0, 200, 0, 0),
            coinsManager = root.AddCoinFly(counter),
        });

        // A click only shows the ad; GetX3Coin runs from its closed callback.
        var ad = root.AddRewarded("shop_coins");
        ad._onRewardedAdsClosed.Add(shop.GetX3Coin);
        reward.Does(Id, ad.Show);
        tab1.Button.Does(Id, shop.RandomSkinTab1);
        tab2.Button.Does(Id, shop.RandomSkinTab2);
        root.AddTopButton("Back", Icons.Back).Does(Id, shop.BackGame);
        root.AddTopButton("Levels", Icons.Levels, place: 1).Does(Id, shop.OpenSelectLevel);
        root.AddTopButton("Settings", Icons.Settings, place: 2).Does(Id, shop.OpenSettings);
        return root;
    }

    private static Picture Dot(bool isLit) => Art.Named(isLit ? "page-dot-lit" : "page-dot");

    /// <summary>
    /// The dots stand at 224, 288, 352 and 416, centred on 320 as the arrows are.
    /// </summary>
    private static UiImage AddDot(UiNode sheet, int page) =>
        sheet.AddChild("Dot").Place(Anchor.BottomLeft, 224 + page * 64, FootY, 52, 52).AsIcon(Dot(isLit: page == 0));

    /// <summary>
    /// The step gives both the side and the direction: -1 stands at 94 and turns back, 1 stands at
    /// 546 and turns on.
    /// </summary>
    private static Button AddArrow(UiNode sheet, PagedView pages, string name, Picture icon, int step) => sheet
        .AddChild(name).Place(Anchor.BottomLeft, 320 + step * 226, FootY, 124, 124)
        .AsIconButton(Palette.Sky, icon, Surfaces.Round)
        .Does(Id, () => pages.TurnBy(step), TypeSoundIngame.PAGE_SLIDE);
}
