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
            uIGamePlay = new Template(InLevelBar),
            uILose = Bare<UILose>(isShown: false),
            uIWin = Bare<UIWin>(),
            popupSupriseBox = Bare<PopupSupriseBox>(),
            popupLeaderBoard = Bare<PopupLeaderBoard>(),
        });
    }

    private static UiNode InLevelBar()
    {
        var bar = new UiNode(nameof(UIGamePlay));
        bar.Add(new UIGamePlay { btnReplay = bar.AddChild("Replay") });
        return bar;
    }

    private static Template Bare<T>(bool isShown = true)
        where T : UIGameCtrl, new() => new(() => new UiNode(typeof(T).Name) { Active = isShown }.Add<T>().Node);
}
