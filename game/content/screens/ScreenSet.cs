/*
 * Puts the canvas into the game scene, with a UIManager that holds a template for each screen.
 * Every template is given the builder method itself rather than a finished screen.
 */
namespace Tazzle.Content;

/// <summary>The game scene's screen switcher, with a template for each screen.</summary>
internal static class ScreenSet
{
    public static UIManager AddSwitcher(Node scene)
    {
        // The initialiser adds "Screens" before "Curtain", and later children draw over earlier
        // ones, so the curtain can cover every screen. Swapping those two lines would put it
        // behind them.
        var canvas = scene.AddChild(UiLayer.Create("Canvas"));
        return canvas.Add(new UIManager
        {
            canvas = canvas.Get<UiLayer>()!,
            _uiParent = canvas.AddChild("Screens"),
            imgBgBlur = canvas.AddChild("Curtain").Add(Curtain()),
            uIHome = new Template(HomeScreen.Build),
            uIGamePlay = new Template(InLevelBar.Build),
            uILose = new Template(LoseScreen.Build),
            uIWin = new Template(WinScreen.Build),
            uISelectedLevel = new Template(LevelListScreen.Build),
            starsPopup = new Template(RateScreen.Build),
            popupNoInternet = new Template(OfflineScreen.Build),

            uIShop = new Template(ShopScreen.Build),
            popupTreasure = new Template(ChestScreen.Build),
            popupSupriseBox = new Template(SurpriseBoxScreen.Build),

            popupLeaderBoard = new Template(LeaderBoardScreen.Build),
            popupSettings = new Template(SettingsScreen.Build),
        });
    }

    /// <summary>
    /// A plain wallpaper picture, whatever the field's name suggests. It starts both disabled and
    /// fully transparent, so showing it takes a change to each.
    /// </summary>
    private static UiImage Curtain() => new(Art.Named("wallpaper"))
    {
        Fit = PictureFit.Cover,
        Colour = Colour.White.WithAlpha(0),
        Enabled = false,
    };
}
