/*
 * Tests the surprise box that follows the win of level 11. WinLevelEleven sets how many box skins
 * were already given, wins the level and returns as soon as the box is up. From there the tests
 * time their steps, press Continue or close the game, and check that the prize is given exactly
 * once.
 */
using Tazzle.Content;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public sealed class SurpriseBoxTests : SkinFixture
{
    /// <summary>
    /// Counts the box skins given so far, which is also the index of the next: at 8 the box gives
    /// entry 8 and stores 9.
    /// </summary>
    private const string Series = "IndexSkinUnlockSupriseBox";

    [Fact]
    public void TheEleventhWinGivesTheNextSkinForTheNextLevel()
    {
        var skin = SkinCatalogue.From(SkinSource.Box)[8];
        WinLevelEleven(skinsGiven: 8);
        // Continue is held back when the box opens and can be pressed 1.5 seconds later.
        Assert.False(Shows("Continue"));
        Host.StepSeconds(1.5);
        Assert.Contains(skin.Title, Host.Texts());

        Host.Tap("Continue");
        Assert.Equal([nameof(UIGamePlay), nameof(UIWin)], Showing);
        Host.StepSeconds(3);
        Choose("Collect");
        Host.StepSeconds(3);
        AssertPlaying(level: 12);
        Assert.Equal((skin.Id, 9), (Red.curCar, Prefs.GetInt(Series)));
        Assert.Equal([$"Car{skin.Id}"], Earned("Popup_SurpriseBox"));
    }

    [Fact]
    public void QuittingBeforeContinueKeepsTheSkin()
    {
        WinLevelEleven(skinsGiven: 0);
        Relaunch();
        // The skin and the count are saved by the time the box shows, not on Continue.
        Assert.Equal(1, Prefs.GetInt(Series));
        Assert.True(Saved.IsSkinItemUnlocked(SkinCatalogue.From(SkinSource.Box)[0].Id));
    }

    [Fact]
    public void PastTheSeriesItPaysAHundredCoinsHoweverOftenContinueIsPressed()
    {
        // At 9 the series has run out, so the box pays coins and the count stays at 9.
        WinLevelEleven(skinsGiven: 9);
        Host.StepSeconds(1.5);
        int gold = Gold;
        for (int press = 0; press < 5; press++)
            Host.Tap("Continue");

        Host.StepSeconds(0.8);
        Assert.Equal(nameof(PopupSupriseBox), Showing[^1]);
        WaitFor<UIWin>();
        Assert.Equal((gold + 100, $"{gold + 100}", 9), (Gold, CoinCounter, Prefs.GetInt(Series)));
    }

    /// <summary>
    /// The first two rows close the game before Continue is pressed, the others while the box is
    /// still up after the press.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1.5, false)]
    [InlineData(0.2, true)]
    [InlineData(0.8, true)]
    public void PastTheSeriesTheCoinsArePaidOnceWhenTheGameIsClosedBeforeTheWinScreen(double seconds, bool continues)
    {
        WinLevelEleven(skinsGiven: 9);
        // Read with the box already open, so the 100 coins are not yet in it.
        int gold = Gold;
        if (continues)
        {
            Host.StepSeconds(1.5);
            Host.Tap("Continue");
        }

        Host.StepSeconds(seconds);
        Assert.Equal(nameof(PopupSupriseBox), Showing[^1]);
        Relaunch();

        Assert.Equal((gold + 100, 9), (Gold, Prefs.GetInt(Series)));
        Assert.Equal(12, DataLevel.GetLevel());
    }

    private void WinLevelEleven(int skinsGiven)
    {
        OpenWith(level: 11, (Series, skinsGiven));
        Host.PressPlay();
        Solve();
        WaitFor<PopupSupriseBox>();
    }
}
