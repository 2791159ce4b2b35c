using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>The screens where skins are had: the shop, the chests and the surprise box.</summary>
internal static class RewardShots
{
    private static readonly HeadlessOptions Beginner = Playing.SaveAt(1);

    private static readonly HeadlessOptions Collector = Beginner.With(
        ("GOLD", 1240), ("DataEquipSkin", 8), ("submit_skin1", 1), ("submit_skin22", 1), ("submit_skin23", 1),
        ("RandomTab1", 3), ("CoinUnlockRandomTab1", 3),
        ("ShopTabTypeSkinTab14", 1), ("ShopTabTypeSkinTab16", 1), ("ShopTabTypeSkinTab11", 1));

    private static readonly HeadlessOptions Tycoon = Beginner
        .With(("GOLD", 1_284_500), ("DataEquipSkin", 19), ("RandomTab2", 9), ("CoinUnlockRandomTab2", 9))
        .With([.. Enumerable.Range(0, 9).Select(tile => ($"ShopTabTypeSkinTab2{tile}", 1))]);

    public static IEnumerable<Shot> All =>
    [
        .. Shot.WithAndWithoutAds("shop-new", Beginner, host => Shop(host)),
        Shot.FromHome("shop-rolling", Collector, host => Shop(host).Choose("Roll Tab1", thenSeconds: 1.2)),
        Shot.FromHome("shop-rolled", Collector, host => Shop(host).Choose("Roll Tab1", thenSeconds: 2.7)),
        Shot.FromHome("shop-complete", Tycoon, host => Shop(host, page: 1)),
        Shot.FromHome("shop-chest-page", Collector, host => Shop(host, page: 2).Choose("Skin22", thenSeconds: 1.8)),
        Shot.FromHome("shop-box-page", Collector, host => Shop(host, page: 3)),
        .. Shot.WithAndWithoutAds("chests-closed", Beginner.With(("KEY", 5)), host => Chests(host)),
        Shot.FromHome("chests-no-keys", Beginner.With(("KEY", 3), ("IndexSkinUnlockTreasureChest", 9)),
            host => Chests(host, 0, 4, 5)),
        Shot.FromHome("chests-all-open", Beginner.With(("KEY", 10)), host => Chests(host, [.. Enumerable.Range(0, 9)])),
        Shot.FromHome("box-rattling", Beginner, host => Box(host, seconds: 0.6)),
        Shot.FromHome("box-bursting", Beginner, host => Box(host, seconds: 1.2)),
        .. Shot.WithAndWithoutAds("box-skin", Beginner, host => Box(host, seconds: 2.6)),
        Shot.FromHome("box-coins", Beginner.With(("IndexSkinUnlockSupriseBox", 9)),
            host => Box(host, seconds: 5).Choose("Continue", thenSeconds: 0.4)),
    ];

    private static HeadlessHost Shop(HeadlessHost host, int page = 0)
    {
        host.Choose("Shop", thenSeconds: 2);
        for (int turn = 0; turn < page; turn++)
            host.Choose("Next page", thenSeconds: 1);
        return host;
    }

    private static void Chests(HeadlessHost host, params int[] opened)
    {
        Open(host, UIGame.POPUP_TREASURE_CHEST, seconds: 1);
        foreach (int chest in opened)
            host.Choose($"Chest {chest}", thenSeconds: 2.6);
    }

    private static HeadlessHost Box(HeadlessHost host, double seconds) => Open(host, UIGame.POPUP_SUPRISE_BOX, seconds);

    private static HeadlessHost Open(HeadlessHost host, UIGame screen, double seconds)
    {
        host.Run(() =>
        {
            GameManager.Instance.uiManager.CloseUI(UIHome.Instance);
            GameManager.Instance.uiManager.OpenUI(null, screen);
        });
        host.StepSeconds(seconds);
        return host;
    }
}
