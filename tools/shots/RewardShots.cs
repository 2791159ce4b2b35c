using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>The screens where skins are had: the shop, the chests and the surprise box.</summary>
internal static class RewardShots
{
    private static readonly (string, int)[] Collector =
    [
        ("GOLD", 1240), ("DataEquipSkin", 8), ("submit_skin1", 1), ("submit_skin22", 1), ("submit_skin23", 1),
        ("RandomTab1", 3), ("CoinUnlockRandomTab1", 3),
        ("ShopTabTypeSkinTab14", 1), ("ShopTabTypeSkinTab16", 1), ("ShopTabTypeSkinTab11", 1),
    ];

    private static readonly (string, int)[] Tycoon =
    [
        ("GOLD", 1_284_500), ("DataEquipSkin", 19), ("RandomTab2", 9), ("CoinUnlockRandomTab2", 9),
        .. Enumerable.Range(0, 9).Select(tile => ($"ShopTabTypeSkinTab2{tile}", 1)),
    ];

    public static IEnumerable<Shot> All =>
    [
        Of("shop-new", UIGame.UI_SHOP, [], (null, 2)),
        Of("shop-rolling", UIGame.UI_SHOP, Collector, (null, 1), ("Roll Tab1", 1.2)),
        Of("shop-rolled", UIGame.UI_SHOP, Collector, (null, 1), ("Roll Tab1", 2.7)),
        Of("shop-complete", UIGame.UI_SHOP, Tycoon, (null, 1), ("Next page", 1)),
        Of("shop-chest-page", UIGame.UI_SHOP, Collector, ("Next page", 1), ("Next page", 1), ("Skin22", 1.8)),
        Of("shop-box-page", UIGame.UI_SHOP, Collector, ("Next page", 0.5), ("Next page", 0.5), ("Next page", 1)),
        Of("chests-closed", UIGame.POPUP_TREASURE_CHEST, [("KEY", 5)], (null, 1)),
        Of("chests-no-keys", UIGame.POPUP_TREASURE_CHEST, [("KEY", 3), ("IndexSkinUnlockTreasureChest", 9)],
            (null, 1), ("Chest 0", 1), ("Chest 4", 1), ("Chest 5", 3)),
        Of("chests-all-open", UIGame.POPUP_TREASURE_CHEST, [("KEY", 10)],
            [(null, 1), .. Enumerable.Range(0, 9).Select(chest => ($"Chest {chest}", 2.6))]),
        Of("box-rattling", UIGame.POPUP_SUPRISE_BOX, [], (null, 0.6)),
        Of("box-bursting", UIGame.POPUP_SUPRISE_BOX, [], (null, 1.2)),
        Of("box-skin", UIGame.POPUP_SUPRISE_BOX, [], (null, 2.6)),
        Of("box-coins", UIGame.POPUP_SUPRISE_BOX, [("IndexSkinUnlockSupriseBox", 9)], (null, 5), ("Continue", 0.4)),
    ];

    private static Shot Of(
        string name, UIGame screen, (string Key, int Value)[] save, params (string? Tap, double Seconds)[] steps) =>
        new(name, studio =>
        {
            var host = studio.Boot(options: new()
            {
                BeforeStart = () => Array.ForEach(save, entry => Prefs.SetInt(entry.Key, entry.Value)),
            }).ReachHome();
            host.Run(() =>
            {
                GameManager.Instance.uiManager.CloseUI(UIHome.Instance);
                GameManager.Instance.uiManager.OpenUI(null, screen);
            });
            foreach (var (tap, seconds) in steps)
            {
                if (tap is not null)
                    host.Tap(tap);
                host.StepSeconds(seconds);
            }

            return host;
        });
}
