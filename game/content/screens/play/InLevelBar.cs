/*
 * Builds the bar shown during a level, with its plaque, coins, keys and four buttons along the
 * foot. The buttons call UIGamePlay, which gets the two rewarded adverts for a skip and a hint.
 * HoldCarsDuring stops the cars while an advert runs, and its place among the other closing
 * handlers matters. Cues keep the skip button in step with the level.
 */
using Game_Tazzle;

namespace Tazzle.Content;

internal static class InLevelBar
{
    private const UIGame Id = UIGame.UI_GAMEPLAY;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(UIGamePlay)).Hidden().WithBanner("level").SteppingAside()
            .WithMusic(sounds => sounds.musicBGPlay);
        // The replay button is a child of this node, so scaling the node pulses the button and its
        // caption together.
        var pulse = AddSlot(root, "Pulse", x: -110);
        var screen = root.Add(new UIGamePlay
        {
            txtLevel = root.AddLevelPlaque(),
            keyPanel = root.AddKeySlots().Node,
            coinPanel = root.AddCoinCounter().Node,
            btnReplay = pulse,
            _rewardSkipGame = root.AddRewarded("level_skip"),
            _rewardHintGame = root.AddRewarded("level_hint"),
        });
        // A paid skip must block the level before the cars could set off, and their rewind must not hide a new hint.
        screen._rewardSkipGame._onRewardedAdsClosed.Add(screen.OnSkipGameRewardAds);
        HoldCarsDuring(screen._rewardSkipGame);
        HoldCarsDuring(screen._rewardHintGame);
        screen._rewardHintGame._onRewardedAdsClosed.Add(screen.OnOpenHintRewardAds);

        AddSlot(root, "Shop", x: -330).AsIconButton(Palette.Sky, Icons.Shop).WithCaption("Shop")
            .Does(Id, screen.OpenUIShop);
        pulse.AddChild("Replay").AsIconButton(Palette.Sun, Icons.Replay).WithCaption("Replay")
            .Does(Id, screen.ReplayGame);
        AddSlot(root, "Hint", x: 110).AsIconButton(Palette.Leaf, Icons.Hint).WithCaption("Hint").WithVideoBadge()
            .Does(Id, screen.OpenHint);
        var skip = AddSlot(root, "Skip", x: 330).AsIconButton(Palette.Leaf, Icons.Skip).WithCaption("Skip")
            .WithVideoBadge().Does(Id, screen.SkipGame);

        // The level can change while the bar stays on screen, so the check runs on the level event
        // as well as at each showing.
        root.Add(new ShownCue(DimSkipOnLastLevel));
        root.Add(new EventCue(EventConstants.UPDATE_TEXT_LEVEL, DimSkipOnLastLevel));

        // The pulse is paused wherever it happens to be.
        root.Add(new EventCue(EventConstants.UPDATE_TEXT_LEVEL, () => pulse.LocalScale = Vector3.One));
        return root;

        void DimSkipOnLastLevel() => skip.IsInteractable = UIGamePlay.HasLevelToSkipTo;
    }

    /// <summary>
    /// The cars are sent off again when the advert closes, whether or not a reward was earned, and
    /// also when it fails to show.
    /// </summary>
    private static void HoldCarsDuring(ShowRewardedController ad)
    {
        ad._onRewardedAdsStart.Add(UIGamePlay.CallCarsBack);
        ad._onRewardedAdsFailedToShow.Add(UIGamePlay.SendCarsOffAgain);
        ad._onRewardedAdsClosed.Add(_ => UIGamePlay.SendCarsOffAgain());
    }

    private static UiNode AddSlot(UiNode root, string name, float x) =>
        root.AddChild(name).Place(Anchor.Bottom, x, 146, 148, 148);
}
