/*
 * Tests the list of levels: where it opens, which thumbnails it loads, and how playing an older
 * level affects progress. The saved level decides which tiles are unlocked, and files or
 * preferences written before launch stand for earlier results. Tiles are indexed from 0 while
 * levels count from 1, so Tiles[149] is level 150.
 */
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class LevelListTests : ScreenFixture
{
    private static IReadOnlyList<UILevelElement> Tiles => Scene.FindAll<UILevelElement>();

    /// <summary>
    /// Gives the ids of tiles whose thumbnail is switched on, which tells a loaded picture from one
    /// that is missing, unreadable or not yet read.
    /// </summary>
    private static IEnumerable<int> Pictured => Tiles
        .Where(
            tile => tile.Node.AllInChildren<UiImage>().Any(image => image is { Node.Name: "Thumbnail", Enabled: true }))
        .Select(tile => tile.idbtn);

    [Fact]
    public void It_opens_on_the_newest_level_and_reads_only_the_whole_thumbnails_near_it()
    {
        Open(level: 150, () =>
        {
            byte[] png = new Bitmap(8, 8).ToPng();
            // Levels 1 to 148 get a picture, but that of 147 is cut after 40 bytes and cannot be
            // decoded. It must be left out without stopping 148 from loading.
            for (int level = 1; level < 149; level++)
                File.WriteAllBytes(ScreenShotHander.PathOf(level), level == 147 ? png[..40] : png);
        });

        Choose("Levels");

        Assert.Equal(150, Tiles.Count(tile => !tile.lockItem.Active));
        Assert.Contains(Host.Pressable(), control => control.Node == Tiles[149].Node);
        Assert.Equal([145, 146, 148], Pictured.Where(level => level >= 145));
        // Pictures exist for these levels too, so their absence shows that distant tiles are not
        // read from disk.
        Assert.DoesNotContain(Pictured, level => level < 135);
        // Level 151 is still locked, and tapping it must leave the list open.
        Host.TapLevel(151);
        Assert.Equal([nameof(UISelectedLevel)], Showing);
    }

    [Fact]
    public void An_older_level_won_returns_to_the_list_with_its_result_and_back_leads_to_the_newest()
    {
        // The length is stored under the level's number, here 2, and 12.25 must be shown as 12.2.
        Open(level: 3, () => Prefs.SetFloat(Vantor.Utilities.Helper.LengthLineLevel + 2, 12.25f));
        Choose("Levels");
        Assert.Equal($"Length: {12.2}m", Tiles[1]._txtlength.Text);
        // Levels 1 and 3 are open without a result and invite to play; 2 has a stored length, and
        // 4 is locked.
        Assert.Equal([true, false, true, false], Tiles.Take(4).Select(tile => tile.activePlayNow.Active));

        Host.TapLevel(1);
        Host.WaitForZoom();
        AssertPlaying(1);
        Solve();
        Host.PressOnUntil(() => Showing is [nameof(UISelectedLevel)]);
        Host.StepSeconds(1.5);

        Assert.True(Tiles[0] is { imgWStar3.Node.Active: true, activePlayNow.Active: false });
        Assert.Equal([1], Pictured);
        // Winning level 1 again must not move the newest level from 3.
        Assert.Equal(3, DataLevel.GetLevel());
    }

    [Fact]
    public void Leaving_an_older_level_by_way_of_the_list_credits_the_next_win_to_the_newest()
    {
        Open(level: 3);
        Choose("Levels");
        Host.TapLevel(1);
        foreach (string button in (string[])["Shop", "Levels", "Back"])
            Choose(button);

        Host.PressPlay();
        Solve();

        // Going back home has to drop the choice of level 1: the win raises the newest level from
        // 3 to 4, and level 1 keeps no stars.
        Assert.Equal((4, 0), (DataLevel.GetLevel(), PlayerDataManager.S_instance.GetStarWinningLevel(1)));
    }
}
