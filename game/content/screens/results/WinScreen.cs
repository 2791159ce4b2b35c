/*
 * Builds the win screen: three stars, a dial with a swinging needle and the choice of a bonus, a
 * plain reward or home. UIWin receives the parts and runs them. Each button calls UIWin first, and
 * the handlers joined to the adverts then finish that button's action. AddOffer writes the amounts
 * on the two reward buttons: UIWin holds the bonus label, while the plain one is refreshed by a
 * cue.
 */
namespace Tazzle.Content;

internal static class WinScreen
{
    private const UIGame Id = UIGame.UI_WIN;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(UIWin)).WithBanner("win").AsScrim().SteppingAside();
        var body = root.AddChild("Body");
        var card = body.AddPopupCard("Parked!", Palette.Leaf, height: 1340, y: -20);
        // The hub has no size; the dial's face rises from it and the needle turns about it.
        var needle = LuckyDial.AddTo(card.AddChild("Dial").Place(Anchor.Top, 0, -860, 0, 0));
        var bonus = card.AddFirstChoice("Bonus").AsButton(Palette.Leaf, "").WithVideoBadge();
        var (home, other) = card.AddHomeAnd("Collect");
        var collect = other.AsButton(Palette.Sun, "");
        var confetti = root.AddCannons();

        var counter = root.AddCoinCounter();
        var screen = root.Add(new UIWin
        {
            bodyUI = body,
            txtLevel = card.AddLevelName(),
            imgstar1 = AddStar(card, 0),
            imgstar2 = AddStar(card, 1),
            imgstar3 = AddStar(card, 2),
            kim = needle,
            txtCoin = AddOffer(bonus, "Bonus", size: 68, coinAt: 0.53f),
            fxConfeti1 = confetti.Left,
            fxConfeti2 = confetti.Right,
            coinsManager = root.AddCoinFly(counter),
            showRewardedController = root.AddRewarded("win_bonus"),
            showInterstitialLoseIt = root.AddInterstitial("win_collect"),
            showInterBackHome = root.AddInterstitial("win_home"),
        });

        var video = screen.showRewardedController;
        video._onRewardedAdsClosed.Add(screen.OnGetX3CoinRewardClosedAds);
        // An advert that is missing or fails ends in the same handler as a closed one, with false
        // for the reward, so the screen is not left waiting.
        video._onRewardedAdsNotAvailable.Add(() => screen.OnGetX3CoinRewardClosedAds(false));
        video._onRewardedAdsFailedToShow.Add(() => screen.OnGetX3CoinRewardClosedAds(false));
        screen.showInterstitialLoseIt._onFinished.Add(screen.ContinueGame);
        screen.showInterBackHome._onFinished.Add(screen.OpenUIHome);
        bonus.Does(Id, screen.GetX3Coin);
        collect.Does(Id, screen.LoseItGame);
        home.Does(Id, screen.BackHome);

        var reward = AddOffer(collect, "Collect", size: 56, coinAt: 0.62f);
        // The reward is read at each showing, as the one known while building may be out of date.
        root.Add(new ShownCue(() => reward.Text = $"{UIWin.LevelReward}"));
        return root;
    }

    private static UiImage AddStar(UiNode card, int index)
    {
        // Indexes 0, 1 and 2 become sides -1, 0 and 1. The middle star is larger, 30 higher and
        // upright, and the outer two lean away from it by 12 degrees.
        int side = index - 1;
        var (size, y) = side == 0 ? (250, -306) : (204, -336);
        var socket = card.AddChild("Socket").Place(Anchor.Top, side * 240, y, size, size);
        socket.LocalRotation = Turn.AboutZ(side * -12);
        socket.AsIcon(Icons.StarEmpty);
        var star = socket.AddChild("Star");
        star.LocalScale = Vector3.Zero;
        // The star begins at scale zero, so the sparkles hang on the socket, where that scale does
        // not shrink them.
        star.Add(new StarAnimation { indexOpen = index, fxStar = socket.AddChild("Sparkles").AsSparkles(reach: 170) });
        return star.AsIcon(Icons.Star);
    }

    /// <summary>Writes a word, a coin and an amount across a button.</summary>
    /// <param name="coinAt">As a part of the button's width.</param>
    /// <returns>The amount.</returns>
    private static Label AddOffer(Button button, string word, float size, float coinAt)
    {
        // The button's own label is used only to find the node it stands on, so the button must
        // already have one, even if empty. That node's width is read at once and must be set by
        // now.
        var face = (UiNode)button.Node.GetInChildren<Label>()!.Node.Parent!;
        // At size 68 the gap is 57.8 and half the coin 47.6, which leaves about 10 clear between
        // the coin and the text on either side.
        var (style, middle, gap) = (Lettering.Outlined(size), face.Area.Width * coinAt, size * 0.85f);
        face.AddChild("Word").Inset(24, 0, face.Area.Width - middle + gap, 0).AsText(word, style, Anchor.Right);
        face.AddChild("Coin").Place(Anchor.Left, middle, 0, size * 1.4f, size * 1.4f).AsIcon(Icons.Coin);
        return face.AddChild("Amount").Inset(middle + gap, 0, 24, 0).AsText("+0", style, Anchor.Left);
    }
}
