/*
 * Builds the loading scene, which warms up pictures and physics and rehearses the game's screens
 * while a progress bar shows. The cues and the rehearsal run by themselves once the scene is live.
 * LoadingManager gets the bar, the offline notice, the frame rate and the ad controller through
 * its fields, and the controller reports back to it when the ad closes.
 */
using KavelloFoundation;
using Vantor.Utilities;

namespace Tazzle.Content;

/// <summary>The first scene: the SDK's root, and the loading screen.</summary>
internal static class LoadingScene
{
    // Over the game's screens and the banner, and under a full-screen ad.
    private const int Order = 100;

    public static Node Build()
    {
        var scene = new Node("Loading");
        scene.Add(new WakeCue(Art.WarmUp));
        scene.Add(new StartCue(Physics.WarmUp));
        scene.AddChild("SDK").Add<KavelloSDK>();
        // Rehearsal waits four frames for each screen, so these eight take 32. The builders run
        // here without the game scene's managers and must not need them.
        scene.AddChild(UiLayer.Create("Rehearsal")).Add(new Rehearsal(
            HomeScreen.Build, ShopScreen.Build, ChestScreen.Build, SurpriseBoxScreen.Build, SettingsScreen.Build,
            LeaderBoardScreen.Build, WinScreen.Build, LoseScreen.Build));

        var holder = scene.AddChild("Loading manager");
        var canvas = holder.AddChild(UiLayer.Create("Loading canvas", Order));
        var screen = canvas.AddChild("Loading screen").AsWallpaper();
        screen.AddChild("Logo").Place(Anchor.Centre, 0, 260, 940, 430).AsIcon(Art.Named("logo"));
        screen.AddChild("Motto").Place(Anchor.Centre, 0, -30, 900, 80).AsText("Draw. Drive. Park!", Lettering.Action);

        var manager = holder.Add(new LoadingManager
        {
            _group = screen.Add<UiGroup>(),
            _mainLoading = canvas.Get<UiLayer>()!,
            _timeLoading = 0.8f,
            sliderLoading = AddBar(screen),
            noInternet = AddOfflineNotice(screen),
            _ingameDebug = AddFrameRate(screen),
            _loadingShowAoaController = holder.Add(new ShowAoaController { _placement = "loading" }),
        });
        // Added only now because the handler belongs to the manager, which did not exist while its
        // initialiser was creating the controller.
        manager._loadingShowAoaController._onAdClosed.Add(manager.OnAdFinished);
        return scene;
    }

    private static Slider AddBar(UiNode screen)
    {
        var bar = screen.AddChild("Bar").Place(Anchor.Centre, 0, -420, 760, 64).AsProgressBar(Palette.Sun);
        var car = bar.Rect.AddChild("Road").Inset(40, 0, 40, 0).AddChild("Car");
        car.Place(Anchor.Left, 0, 0, 150, 115).AsIcon(Art.Named("little-car"));
        // Moving both anchors together slides the car without stretching it. The road is 760 less
        // 40 at each end, so a progress of 0.25 puts the car's middle 170 along its 680.
        bar.Changed.Add(progress => car.AnchorMin = car.AnchorMax = new Vector2(progress, 0.5f));
        return bar;
    }

    private static UiNode AddOfflineNotice(UiNode screen)
    {
        var notice = screen.AddChild("Offline").Place(Anchor.Centre, 0, -620, 760, 120).Hidden();
        return notice.AsMessage("No internet connection", Icons.Offline);
    }

    private static UiNode AddFrameRate(UiNode screen)
    {
        // Place sets the middle, so a width of 240 at 140 leaves 20 clear at the screen's left
        // edge.
        var overlay = screen.AddChild("Frame rate").Place(Anchor.BottomLeft, 140, 60, 240, 60);
        overlay.Add(new FpsCounter { fpsCounter = overlay.AsText("", Lettering.Caption) });
        return overlay;
    }
}
