/*
 * Tests the nine treasure chests that come after a win, where each chest opened costs a key and
 * one hides a skin. WinWith sets the keys and the place in the skin series, then WinAndGoOn wins,
 * collects and waits for the popup. The tests open chests by name and compare keys, coins,
 * analytics and the next level.
 */
using Tazzle.Content;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public sealed class TreasureChestTests : SkinFixture
{
    private const string Series = "IndexSkinUnlockTreasureChest";

    private static IReadOnlyList<ItemChestElement> Chests => PopupTreasureChest.Instance!.listImageReward;

    /// <summary>
    /// Counts the key slots drawn as filled; there are three, so it stays at 3 when more keys are
    /// held.
    /// </summary>
    private static int LitKeys => PopupTreasureChest.Instance!.keyElement.AllInChildren<UiImage>()
        .Count(slot => slot.IsRunning && slot.Picture == Icons.Key);

    [Fact]
    public void ThreeKeysAndTwoAdsOpenAllNineForTheSkinAndEveryCoin()
    {
        WinWith(("KEY", 3), (Series, 2));
        int gold = Gold;
        for (int chest = 0; chest < 9; chest++)
        {
            // Three keys are spent by now: the chest must stay shut, a video left early must give
            // nothing, and Leave must be on offer.
            if (chest is 3 or 6)
            {
                Choose($"Chest {chest}");
                WatchAdFor("More keys", toTheEnd: false);
                Assert.Equal((0, false, true), (Keys, Chests[chest].hasOne, Shows("Leave")));
                WatchAdFor("More keys");
            }

            // Each round of three counts down 3, 2, 1, so chest 4 is met with 2 keys.
            Assert.Equal((3 - chest % 3, 3 - chest % 3, false), (Keys, LitKeys, Shows("Leave")));
            Host.Tap($"Chest {chest}");
            // A second tap on an open chest must cost no key, which the next turn's count would
            // reveal.
            Host.Tap($"Chest {chest}");
        }

        Host.StepSeconds(2.5);
        // 860 is the sum of the eight coin prizes listed below; the ninth chest held the skin.
        Assert.Equal((0, gold + 860, $"{gold + 860}"), (Keys, Gold, CoinCounter));
        Assert.Equal(["50", "100", "150", "20", "10", "30", "200", "300"], Earned("Popup_TreasureChest"));
        Assert.False(Shows("More keys"));
        // Asks for keys with no chest left to open; the key count must still be 0 afterwards.
        Host.Run(() => PopupTreasureChest.Instance!.GetX3Key(true));

        Choose("Leave");
        AssertPlaying(level: 2);
        Assert.Equal((0, 3, SkinCatalogue.From(SkinSource.Chest)[2].Id), (Keys, Prefs.GetInt(Series), Red.curCar));
    }

    [Fact]
    public void WithKeysToSpareThereIsStillAWayOutAndPastTheSeriesThePrizeIsCoins()
    {
        WinWith(("KEY", 13), (Series, 9));
        int gold = Gold;
        for (int chest = 0; chest < 9; chest++)
            Host.Tap($"Chest {chest}");

        Host.StepSeconds(2.5);
        // 13 keys less 9 leaves 4: three fill the slots and the fourth reads "+1". Coins are 860
        // plus 50 in place of the skin.
        Assert.Equal((4, 3, gold + 910, 9), (Keys, LitKeys, Gold, Prefs.GetInt(Series)));
        Assert.Contains("+1", Host.Texts());
        Choose("Leave");
        AssertPlaying(level: 2);
    }

    [Fact]
    public void ASkinThatWasNotFoundIsDealtAgainAmongClosedChests()
    {
        WinWith(("KEY", 3));
        int skin = Assert.Single(Chests, chest => chest.idSkin != 0).idSkin;
        // Spends the three keys on chests without the skin, so that it is left unfound.
        foreach (var chest in Chests.Where(chest => chest.idSkin == 0).Take(3))
            Host.Tap(chest.Node.Name);
        Host.StepSeconds(2.5);
        Choose("Leave");

        Saved.SetKey(4);
        WinAndGoOn();
        Assert.Equal((skin, 3), (Assert.Single(Chests, chest => chest.idSkin != 0).idSkin, LitKeys));
        // A zero in the matrix's first cell means the prize is scaled to nothing, so no chest
        // gives its content away.
        Assert.All(Chests, chest => Assert.True(chest.Lock.Active && chest.imgReward.Node.WorldMatrix.M11 == 0));
        Assert.False(Shows("More keys") || Shows("Leave") || Saved.IsSkinItemUnlocked(skin));
    }

    private void WinWith(params (string, int)[] save)
    {
        OpenWith(level: 1, save);
        Host.PressPlay();
        WinAndGoOn();
    }

    /// <summary>
    /// Needs a level in play, and so also serves for the second win in a row.
    /// </summary>
    private void WinAndGoOn()
    {
        Solve();
        Host.StepSeconds(3);
        Choose("Collect");
        WaitFor<PopupTreasureChest>();
        Host.StepSeconds(1);
    }
}
