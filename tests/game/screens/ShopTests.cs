/*
 * Plays through the car shop: random rolls, bought skins, skins and coins for videos, paging, and
 * how the shop sits over a level. OpenShop writes the given prefs, opens level 1 and enters the
 * shop. The tests then press buttons, step time by hand and compare tiles, coins, prefs and
 * analytics. Unlocked, Selected and TileOf query the live scene afresh, so a list taken before a
 * step can be compared with one taken after it.
 */
using Tazzle.Content;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public sealed class ShopTests : SkinFixture
{
    private static IEnumerable<ItemSkinElement> Tiles => Scene.FindAll<ItemSkinElement>();

    private static int[] Unlocked => [.. Tiles.Where(tile => !tile.Lock.Active).Select(tile => tile.idSkin)];

    /// <summary>
    /// Assert.Single makes each read also check that exactly one tile is marked.
    /// </summary>
    private static int Selected => Assert.Single(Tiles, tile => tile.SelectChoose.Active).idSkin;

    /// <summary>
    /// The first list is the tile each roll wins, the second the price of each roll. Prices has one
    /// entry more than order; Zip drops it, so it is never paid, but it still appears in the
    /// analytics check at the end.
    /// </summary>
    [Theory]
    [InlineData("Tab1", new[] { 4, 6, 1, 8, 2, 7, 3, 5 }, new[] { 100, 200, 300, 500, 1000, 1500, 2000, 3000, 5000 })]
    [InlineData("Tab2", new[] { 4, 6, 0, 8, 2, 7, 3, 5, 1 },
        new[] { 1000, 1000, 1500, 2000, 3000, 3000, 3000, 3000, 3000, 3000 })]
    public void EveryRollGivesANewUsableCarForItsPriceUntilNoneIsLeft(string tab, int[] order, int[] prices)
    {
        OpenShop(("GOLD", 50_000));
        if (tab == "Tab2")
            Choose("Next page");

        int gold = Gold;
        foreach (var (tile, price) in order.Zip(prices))
        {
            int[] before = Unlocked;
            Host.Tap($"Roll {tab}");
            // At 2.3 seconds the roll is still undecided; 0.8 more takes it past three seconds,
            // when the skin is given.
            Host.StepSeconds(2.3);
            Assert.Equal(before, Unlocked);
            // The cursor's place is noted before the win, and tapping there later must select the
            // skin won, so it had already stopped on the winning tile.
            var cursor = ((UiNode)Scene.Find("Cursor")!).ScreenArea.Centre;
            Host.StepSeconds(0.8);

            int won = Assert.Single(Unlocked.Except(before));
            Assert.Equal(1, Prefs.GetInt($"ShopTabTypeSkin{tab}{tile}"));
            Host.Tap(cursor);
            // The expected gold is lowered inside the assertion and carries over to the next roll.
            Assert.Equal((won, won, gold -= price), (Selected, Red.curCar, Gold));
        }

        Assert.False(Shows($"Roll {tab}"));
        // With the button gone the handler is called directly, and must still take no coins.
        Host.Run(tab == "Tab1" ? UIShop.Instance!.RandomSkinTab1 : UIShop.Instance!.RandomSkinTab2);
        Assert.Equal((gold, $"{gold}"), (Gold, CoinCounter));
        // Each roll reports the price of the next one: the first on Tab1 costs 100 and reports
        // 200.
        Assert.Equal(prices.Skip(1).Select(price => $"{price}"), Earned("UIShop"));
    }

    [Fact]
    public void ARollIsRefusedWithoutTheCoinsAndOnEitherTabForThreeSeconds()
    {
        // 1199 less 100 leaves 1099, enough for a Tab2 roll at 1000, so the first refusal comes
        // from the roll under way and not from the price.
        OpenShop(("GOLD", 1199));
        Choose("Roll Tab1");
        Choose("Next page");
        Host.StepSeconds(1.5);
        Host.Tap("Roll Tab2");
        Assert.Equal((1099, 2), (Gold, Unlocked.Length));

        Host.StepSeconds(0.3);
        Choose("Roll Tab2");
        Choose("Previous page");
        Host.StepSeconds(3);
        // A second Tab1 roll costs 200 and 99 coins are left, so this one is refused for want of
        // coins.
        Choose("Roll Tab1");
        Assert.Equal((99, 3), (Gold, Unlocked.Length));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARollThatIsCutShortIsStillWon(bool closesTheGame)
    {
        // Exactly the first two prices, 100 and 200. A roll that was refunded, charged twice or
        // lost would upset the final 0 coins and 3 skins.
        OpenShop(("GOLD", 300));
        Choose("Roll Tab1");
        if (closesTheGame)
            Relaunch();
        else
            Choose("Back");

        Choose("Shop");
        Assert.Equal(2, Unlocked.Length);
        Assert.False(Shows("Cursor"));
        Choose("Roll Tab1");
        Host.StepSeconds(2);
        Assert.Equal((0, 3), (Gold, Unlocked.Length));
    }

    [Fact]
    public void ABoughtSkinIsPaidForOnceAndWornFromThenOn()
    {
        OpenShop(("GOLD", 900));
        Assert.Equal("Normal0", Prefs.GetString("SelectItemSkin"));
        Choose("Skin5");
        Assert.Equal(0, Selected);
        // The video offer on skin 2 appears only once skin 1 is owned, as checked again after the
        // purchase.
        Assert.False(TileOf(2).iconAds.Active);

        Choose("Skin1");
        // The second press falls on a skin already owned and must not charge another 300.
        Choose("Skin1");
        Assert.Equal((600, "600", 1, 1), (Gold, CoinCounter, Selected, Red.curCar));
        var spending = Assert.Single(Host.AnalyticsEvents("spend_virtual_currency"));
        // Sorting the values keeps the check independent of the order of the parameters.
        Assert.Equal(["300", "Buy_Car_Skin1"], spending.Values.Order());
        Assert.True(TileOf(2).iconAds.Active);
        var car = Assert.Single(Scene.FindAll<CarAnimation>()).Node;
        Assert.Equal((SkinCatalogue.All[1].Title, 0f), (car.Name, MathF.Round(car.Position.X, 3)));

        Relaunch();
        Assert.Equal(1, Red.curCar);
    }

    [Fact]
    public void AdsGiveSkinsAndCoinsOnlyWhenWatchedToTheEnd()
    {
        OpenShop(("GOLD", 100));
        WatchAdFor("Skin31", toTheEnd: false);
        WatchAdFor("Free coins", toTheEnd: false);
        Assert.Equal((100, 0), (Gold, Assert.Single(Unlocked)));

        WatchAdFor("Skin31");
        Assert.Equal(31, Red.curCar);
        // A skin won by video leaves the 100 coins alone; the free coins then add 200, which makes
        // just the 300 that skin 1 costs.
        WatchAdFor("Skin2");
        Assert.Equal((100, 2, 2), (Gold, Selected, Red.curCar));

        WatchAdFor("Free coins");
        Assert.Equal((300, "300"), (Gold, CoinCounter));
        Choose("Skin1");
        Assert.Equal((0, 1), (Gold, Selected));
    }

    /// <summary>
    /// 999 matches no skin and falls back to skin 0.
    /// </summary>
    [Theory]
    [InlineData(22, 22)]
    [InlineData(999, 0)]
    public void OnlyTheSkinThatIsWornShowsAsSelected(int equipped, int selected)
    {
        OpenShop(("submit_skin47", 1), ("submit_skin22", 1));
        Choose("Next page");
        Choose("Next page");
        // Marks a tile on the third page, so that reopening the shop has an old mark to clear.
        Choose("Skin47");
        Choose("Back");

        Saved.SetIdEquipSkin(equipped);
        Choose("Shop");
        Assert.Equal(selected, Selected);
    }

    [Fact]
    public void EverySkinHasATileAndTheDotsFollowThePages()
    {
        OpenShop();
        Assert.Equal(SkinCatalogue.All.Select(skin => skin.Id), Tiles.Select(tile => tile.idSkin).Order());

        // Ten points from x 900 down to 270, a leftward swipe that turns to the second page.
        Host.Drag([.. Enumerable.Range(0, 10).Select(step => new Vector2(900 - step * 70, 1200))]);
        Host.StepSeconds(1);
        var shop = UIShop.Instance!;
        Assert.Equal((shop.iconUnTick, shop.iconTick), (shop.imgIcon1.Picture, shop.imgIcon2.Picture));
        // Once at rest, the shop must run for a second without allocating memory.
        Assert.Equal(0, Host.BytesAllocatedInASecond());
    }

    [Fact]
    public void TheLevelRestsUnseenBehindTheShopAndItsPickupsCannotBeSpent()
    {
        OpenWith(level: 1, ("GOLD", 100));
        Host.PressPlay();
        Stroke("a5 a2");
        Host.StepSeconds(2);
        Assert.True(Root.curCoinBonus > 0);

        Choose("Shop");
        Assert.Equal((true, 1), (Root.isPause, Camera.Main!.Covers));
        Choose("Roll Tab1");
        // 100 coins less the roll's 100: the coins picked up in the unfinished level are not
        // counted.
        Host.StepSeconds(1);
        Assert.Equal("0", CoinCounter);

        Choose("Settings");
        Assert.Equal([nameof(UIShop), nameof(PopupSettings)], Showing);
        Choose("Close settings");
        Choose("Back");
        // The camera's cover count must return to 0 on leaving, after being 1 in the shop.
        Assert.Equal((nameof(UIHome), 0), (Assert.Single(Showing), Camera.Main.Covers));
        Choose("Shop");
        Choose("Levels");
        Assert.Equal([nameof(UISelectedLevel)], Showing);
    }

    private static ItemSkinElement TileOf(int skin) => Tiles.Single(tile => tile.idSkin == skin);

    private void OpenShop(params (string, int)[] save)
    {
        OpenWith(level: 1, save);
        Choose("Shop");
    }
}
