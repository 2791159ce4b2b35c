/*
 * Builds the screen shown after a crash, with a choice to retry, go home or skip the level. Retry
 * and skip first call UILose, and the handlers joined to their adverts carry on when those end.
 */
namespace Tazzle.Content;

internal static class LoseScreen
{
    private const UIGame Id = UIGame.UI_LOSE;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(UILose)).Hidden().WithBanner("lose").WithMrec("lose").AsScrim().SteppingAside();
        var body = root.AddChild("Body");
        var card = body.AddPopupCard("Crash!", Palette.Coral, height: 920, y: 340);
        card.AddChild("Picture").Place(Anchor.Top, 0, -342, 560, 300).AsIcon(Art.Named("crash"));
        var screen = root.Add(new UILose
        {
            bodyUI = body,
            txtLevel = card.AddLevelName(),
            showAdsReplayGame = root.AddInterstitial("lose_retry"),
            showRewardSkipGame = root.AddRewarded("lose_skip"),
        });
        screen.showAdsReplayGame._onFinished.Add(screen.OnReplayGame);
        screen.showRewardSkipGame._onRewardedAdsClosed.Add(screen.OnSkipGameRewardAds);

        card.AddFirstChoice("Try again").AsButton(Palette.Sun, "Try again", Icons.Replay).Does(Id, screen.ReplayGame);
        var (home, other) = card.AddHomeAnd("Skip level");
        home.Does(Id, screen.OpenUIHome);
        // SkipGame is joined first, so a tap reaches it before the handler below turns the button
        // off.
        var skip = other.AsButton(Palette.Leaf, "Skip level", Icons.Skip).WithVideoBadge().Does(Id, screen.SkipGame);

        // There is one try at a skip for each crash.
        skip.Clicked.Add(() => skip.IsInteractable = false);
        root.Add(new ShownCue(() =>
        {
            // The screen is built once and shown again, so the button used up by the last crash is
            // restored here.
            skip.IsInteractable = true;
            AudioManager.Play(sounds => sounds.soundLose);
        }));
        return root;
    }
}
