namespace Tazzle.Content;

/// <summary>The game scene's screen switcher, with a template for each screen.</summary>
internal static class ScreenSet
{
    public static UIManager AddSwitcher(Node scene)
    {
        var canvas = scene.AddChild(UiLayer.Create("Canvas"));
        return canvas.Add(new UIManager
        {
            canvas = canvas.Get<UiLayer>()!,
            _uiParent = canvas.AddChild("Screens"),
            imgBgBlur = canvas.AddChild("Curtain").Add(Curtain()),
            uIHome = Screen(HomeScreen.Build),
            uIGamePlay = Screen(InLevelBar.Build),
            uILose = Screen(LoseScreen.Build),
            uIWin = Screen(WinScreen.Build),
            uISelectedLevel = Screen(LevelListScreen.Build),
            starsPopup = Screen(RateScreen.Build),
            popupNoInternet = Screen(OfflineScreen.Build),

            uIShop = Screen(ShopScreen.Build),
            popupTreasure = Screen(ChestScreen.Build),
            popupSupriseBox = Screen(SurpriseBoxScreen.Build),

            popupLeaderBoard = Screen(LeaderBoardScreen.Build),
            popupSettings = Screen(SettingsScreen.Build),
        });
    }

    /// <summary>The screen that was opened last lies on top, whichever was built first.</summary>
    private static Template Screen(Func<UiNode> build) => new(() =>
    {
        var screen = build();
        screen.Add(new ShownCue(screen.BringToFront));
        return screen;
    });

    private static UiImage Curtain() => new(Art.Named("wallpaper"))
    {
        Fit = PictureFit.Cover,
        Colour = Colour.White.WithAlpha(0),
        Enabled = false,
    };
}
