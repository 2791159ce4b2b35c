using Game_Tazzle;
using Tazzle.Platform;

namespace Tazzle.Tools;

/// <summary>
/// Keeps its own accounts of a run, from what the player saw and what the game reported, to hold the save against.
/// </summary>
internal sealed class Ledger(HeadlessHost host)
{
    private const int SeriesLength = 9;

    // Written out again here, so that a mistake in the shop's own tables shows.
    private static readonly int[] Tab1Prices = [100, 200, 300, 500, 1000, 1500, 2000, 3000];
    private static readonly int[] Tab2Prices = [1000, 1000, 1500, 2000, 3000, 3000, 3000, 3000, 3000];

    private readonly Purse _opening = Purse.Read();
    private readonly List<bool> _videosEarned = [];
    private Purse _latest = Purse.Read();
    private (int Gold, int Keys) _pickedUp;
    private FullscreenAdView? _ad;
    private long _lastStir;

    /// <summary>Whether the last verdict or ad has had the few frames that it takes to reach the game.</summary>
    public bool IsQuiet => Clock.Frame - _lastStir > 5 && _ad == FullscreenAdView.Showing;

    /// <summary>Call it once for each launch.</summary>
    public void Watch()
    {
        (_ad, _lastStir) = (null, 0);
        host.App.FrameStarting += NoteAds;
        EventBus.Listen(EventConstants.WIN_GAME, NoteWin);
    }

    /// <summary>What holds at every moment.</summary>
    public void Glance()
    {
        var now = Purse.Read();
        SoakException.ThrowUnless(now is { Gold: >= 0, Keys: >= 0 }, $"{now.Gold} coins and {now.Keys} keys");
        SoakException.ThrowUnless(
            now.Level >= _latest.Level, $"progress went from level {_latest.Level} back to {now.Level}");
        SoakException.ThrowUnless((now.Skins & _latest.Skins) == _latest.Skins, "a skin was lost");
        SoakException.ThrowUnless(
            now.CountOf(SkinSource.Box) == now.BoxSkins, "a surprise skin is counted but not owned");
        SoakException.ThrowUnless(
            now.CountOf(SkinSource.Chest) == now.ChestSkins, "a chest skin is counted but not owned");
        SoakException.ThrowUnless(!now.HasGift || now.Owns(4), "the podium's gift is marked as given but not owned");
        _latest = now;
    }

    /// <summary>What holds once no payout is on its way.</summary>
    public void Audit()
    {
        host.Step();
        Glance();
        var story = new Story(
            Path.Join(host.DataFolder, AnalyticsService.FileName), SeriesLength - _opening.BoxSkins, _opening.Level);
        SoakException.ThrowUnless(
            story.HighestLevel == _latest.Level, $"level {_latest.Level} is open where it should be {story.HighestLevel}");
        int rolls = Tab1Prices[_opening.Tab1Rolls.._latest.Tab1Rolls].Sum()
            + Tab2Prices[_opening.Tab2Rolls.._latest.Tab2Rolls].Sum();
        int gold = _opening.Gold + _pickedUp.Gold + story.Gold - rolls;
        SoakException.ThrowUnless(_latest.Gold == gold, $"{_latest.Gold} coins where there should be {gold}");

        int chests = story.CoinChests + _latest.ChestSkins - _opening.ChestSkins;
        int keys = _opening.Keys + _pickedUp.Keys + 3 * Videos("chest_keys") - chests;
        SoakException.ThrowUnless(_latest.Keys == keys, $"{_latest.Keys} keys where there should be {keys}");

        int skips = Videos("level_skip") + Videos("lose_skip");
        var skipped = story.SkippedLevels;
        SoakException.ThrowUnless(skipped.Count == skips, $"{skipped.Count} levels skipped for {skips} videos");
        SoakException.ThrowUnless(
            skipped.TrueForAll(level => level < _latest.Level || level == LevelLibrary.Count), "a skip was lost");
        SoakException.ThrowUnless(
            story.ShopRewards == Videos("shop_coins"), "the shop's video did not pay exactly once");

        int Videos(string placement) => story.Videos.Zip(_videosEarned).Count(video => video == (placement, true));
    }

    private void NoteWin()
    {
        var game = GameManager.Instance;
        (_pickedUp, _lastStir) = ((_pickedUp.Gold + game.curCoinBonus, _pickedUp.Keys + game.curKeyBonus), Clock.Frame);
    }

    private void NoteAds()
    {
        if (_ad == FullscreenAdView.Showing)
            return;

        if (_ad is { Order.Format: AdFormat.Rewarded })
            _videosEarned[^1] = _ad.IsWatched;
        (_ad, _lastStir) = (FullscreenAdView.Showing, Clock.Frame);
        if (_ad is { Order.Format: AdFormat.Rewarded })
            _videosEarned.Add(false);
    }
}
