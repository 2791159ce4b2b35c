/*
 * Shows one tab's state from its RollSeries and the saved unlocks. The price label is also where
 * the charge is read from, so its text must stay a plain integer. RollTo runs as a routine and
 * ends the animation through StopRolling, which the shop also calls when it is disabled.
 */
using System.Globalization;

/// <summary>One tab of the shop as it is seen: its tiles, its rolling animation and its price.</summary>
internal sealed class RollTab(RollSeries series, Node[] highlights, Node[] covers, Component animation, Label price)
{
    public RollSeries Series => series;

    public int Price => int.Parse(price.Text, CultureInfo.InvariantCulture);

    public void ShowPrice(int step)
    {
        // A null price, as at step 0 of Tab1, keeps the label's present text, which Price then
        // reads.
        if (series.PriceAt(step) is { } coins)
            price.Text = $"{coins}";
    }

    public void UncoverWonTiles()
    {
        for (int tile = 0; tile < covers.Length; tile++)
        {
            if (PlayerDataManager.S_instance.GetUnlockItemTab(series.Tab, tile))
                covers[tile].Active = false;
        }
    }

    public IEnumerator<Wait> RollTo(int tile)
    {
        animation.Enabled = true;
        yield return Yielders.Get(UIShop.RollSeconds);
        // Must come before the won tile lights up, since it puts out every highlight.
        StopRolling();
        highlights[tile].Active = true;
        covers[tile].Active = false;
        yield return Yielders.Get(1);
        highlights[tile].Active = false;
    }

    public void StopRolling()
    {
        animation.Enabled = false;
        foreach (var highlight in highlights)
            highlight.Active = false;
    }
}
