using Vantor.Utilities;

/// <summary>What a tab's rolls win and cost. They only look random: the tiles come in a fixed order.</summary>
/// <param name="prices">By price step; null where the label is left as it stands.</param>
internal sealed class RollSeries(ShopTabType tab, int[] order, int?[] prices)
{
    private readonly string _rollsKey = Helper.RollsOnTab + tab;

    public static RollSeries Tab1 { get; } =
        new(ShopTabType.Tab1, [4, 6, 1, 8, 2, 7, 3, 5], [null, 200, 300, 500, 1000, 1500, 2000, 3000, 5000, null]);

    public static RollSeries Tab2 { get; } =
        new(ShopTabType.Tab2, [4, 6, 0, 8, 2, 7, 3, 5, 1], [1000, 1000, 1500, 2000, 3000]);

    public ShopTabType Tab => tab;

    /// <summary>Null once every tile has been won.</summary>
    public int? NextTile => Rolls >= 0 && Rolls < order.Length ? order[Rolls] : null;

    private int Rolls => Prefs.GetInt(_rollsKey);

    public void CountRoll() => Prefs.SetInt(_rollsKey, Rolls + 1);

    public int? PriceAt(int step) => prices[Math.Clamp(step, 0, prices.Length - 1)];
}
