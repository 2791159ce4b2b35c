// The two tabs whose tiles are won by a paid roll.
public sealed partial class UIShop
{
    /// <summary>From the press until the won tile is revealed.</summary>
    public const float RollSeconds = 2.5f;

    private const string TileChosen = EventConstants.UPDATE_SELECT_ITEM_CAR + "1";

    /// <summary>By tile: what lights up when it is won.</summary>
    public required Node[] listImageSelectTab1;

    public required Node[] listImageSelectTab2;

    /// <summary>By tile: what covers it until it is won.</summary>
    public required Node[] listImageUnlockTab1;

    public required Node[] listImageUnlockTab2;

    /// <summary>Enabled for as long as the tab rolls.</summary>
    public required Component animLayerTab1;

    public required Component animLayerTab2;

    /// <summary>Its text is the price of the next roll.</summary>
    public required Label txtUnlockRandomTab1;

    public required Label txtUnlockRandomTab2;
    public Button? btnUnlockRandomTab1;
    public Button? btnUnlockRandomTab2;

    /// <summary>The tile that the running roll wins.</summary>
    public int br;

    /// <summary>A roll is under way, and neither tab takes another.</summary>
    public bool hasOne;

    private RollTab Tab1 => field ??=
        new(RollSeries.Tab1, listImageSelectTab1, listImageUnlockTab1, animLayerTab1, txtUnlockRandomTab1);

    private RollTab Tab2 => field ??=
        new(RollSeries.Tab2, listImageSelectTab2, listImageUnlockTab2, animLayerTab2, txtUnlockRandomTab2);

    public bool CanRoll(ShopTabType tab) => CanRoll(tab == ShopTabType.Tab1 ? Tab1 : Tab2);

    public void RandomSkinTab1() => Roll(Tab1);

    public void RandomSkinTab2() => Roll(Tab2);

    public void SetTextCoinUnlockRandomTab1(int step) => Tab1.ShowPrice(step);

    public void SetTextCoinUnlockRandomTab2(int step) => Tab2.ShowPrice(step);

    public void CheckSkinUnlockTab1()
    {
        listImageUnlockTab1[0].Active = false;
        Tab1.UncoverWonTiles();
    }

    public void CheckSkinUnlockTab2() => Tab2.UncoverWonTiles();

    public void GetIndexRandomTab1() => TakeNextTile(RollSeries.Tab1);

    public void GetIndexRandomTab2() => TakeNextTile(RollSeries.Tab2);

    private static void WritePrice(RollTab tab) => tab.ShowPrice(Saved.GetIndexUnlockRandom($"{tab.Series.Tab}"));

    private bool CanRoll(RollTab tab) => !hasOne && tab.Series.NextTile is not null && Saved.GetGold() >= tab.Price;

    private void Roll(RollTab tab)
    {
        if (!CanRoll(tab))
            return;

        Game.Profile.DeductCoin(tab.Price);
        EventBus.Emit(EventConstants.UPDATE_TXTCOIN);
        EventBus.Emit(EventConstants.UPDATE_ITEM_CAR);
        hasOne = true;
        TakeNextTile(tab.Series);
        EventBus.SetData(TileChosen, br);
        EventBus.Emit(TileChosen);

        // Stored with the payment and not at the reveal, which the player may never stay for.
        Saved.SetUnlockItemTab(tab.Series.Tab, br);
        StartRoutine(tab.RollTo(br));
        Saved.SetIndexUnlockRandom($"{tab.Series.Tab}");
        WritePrice(tab);
        StartRoutine(Rearm());
        GameAnalytics.LogEarnVirtualCurrency("UIShop", $"{tab.Price}");
    }

    private void TakeNextTile(RollSeries series)
    {
        br = series.NextTile ?? br;
        series.CountRoll();
    }

    private IEnumerator<Wait> Rearm()
    {
        yield return Yielders.Get(3);
        hasOne = false;
    }
}
