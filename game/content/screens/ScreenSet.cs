namespace Tazzle.Content;

/// <summary>The game scene's screen switcher, with a template for each screen.</summary>
internal static class ScreenSet
{
    public static UIManager AddSwitcher(Node scene)
    {
        var canvas = scene.AddChild(UiLayer.Create("Canvas"));
        var screens = canvas.AddChild("Screens");
        var curtain = canvas.AddChild("Curtain");
        curtain.Active = false;
        return canvas.Add(new UIManager
        {
            canvas = canvas.Get<UiLayer>()!,
            _uiParent = screens,
            imgBgBlur = curtain.Add(new UiImage()),
            uIHome = Bare<UIHome>(isShown: false),
            uIGamePlay = new Template(InLevelBar.Build),
            uILose = new Template(ResultScreens.Lose),
            uIWin = new Template(ResultScreens.Win),
            popupSupriseBox = Bare<PopupSupriseBox>(),
            popupLeaderBoard = Bare<PopupLeaderBoard>(),
        });
    }

    /// <summary>Wires a button to a screen's operation, with the click sound.</summary>
    public static void Does(this Button button, Action operation)
    {
        button.Clicked.Add(() => AudioManager.Play(sounds => sounds.soundButton));
        button.Clicked.Add(operation);
    }

    private static Template Bare<T>(bool isShown = true)
        where T : UIGameCtrl, new() => new(() => new UiNode(typeof(T).Name) { Active = isShown }.Add<T>().Node);
}
