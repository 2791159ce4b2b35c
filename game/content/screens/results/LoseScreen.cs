namespace Tazzle.Content;

internal static class LoseScreen
{
    private const UIGame Id = UIGame.UI_LOSE;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(UILose)).Hidden().WithBanner("lose").WithMrec("lose").AsScrim(opacity: 0.84f);
        var body = root.AddChild("Body");
        var card = body.AddPopupCard(y: 340, 880, 900);
        card.AsTitledCard("Crash!", Palette.Coral);
        card.AddChild("Picture").Place(Anchor.Top, 0, -335, 560, 300).AsIcon(Art.Named("crash"));
        var screen = root.Add(new UILose
        {
            bodyUI = body,
            txtLevel = card.AddLevelName(),
            showAdsReplayGame = root.AddInterstitial("lose_retry"),
            showRewardSkipGame = root.AddRewarded("lose_skip"),
        });
        screen.showAdsReplayGame._onFinished.Add(screen.OnReplayGame);
        screen.showRewardSkipGame._onRewardedAdsClosed.Add(screen.OnSkipGameRewardAds);

        card.AddChild("Try again").Place(Anchor.Bottom, 0, 305, 720, 170)
            .AsButton(Palette.Sun, "Try again", Icons.Replay).Does(Id, screen.ReplayGame);
        card.AddChild("Home").Place(Anchor.Bottom, -286, 126, 148, 144)
            .AsIconButton(Palette.Sky, Icons.Home).Does(Id, screen.OpenUIHome);
        var skip = card.AddChild("Skip level").Place(Anchor.Bottom, 88, 126, 544, 144)
            .AsButton(Palette.Leaf, "Skip level", Icons.Skip).WithVideoBadge().Does(Id, screen.SkipGame);

        // There is one try at a skip for each crash.
        skip.Clicked.Add(() => skip.IsInteractable = false);
        root.Add(new ShownCue(() =>
        {
            skip.IsInteractable = true;
            AudioManager.Play(sounds => sounds.soundLose);
        }));
        return root;
    }

    public static Label AddLevelName(this UiNode card) =>
        card.AddChild("Level").Place(Anchor.Top, 0, -128, 600, 80).AsText("", Lettering.Strong with { Size = 60 });
}
