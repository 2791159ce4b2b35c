using KavelloFoundation;
using KavelloFoundation.Consent;
using KavelloFoundation.InAppReview;
using Tazzle.Platform;

namespace Tazzle.Tools;

/// <summary>What the stand-ins and the SDK's services put on the screen.</summary>
internal static class ServiceShots
{
    public static IEnumerable<Shot> All =>
    [
        Of("service-consent", _ =>
        {
            ServiceSettings.Current.Consent.Required = true;
            KVLConsentManager.Instance.StartConsentProgress(null);
        }),
        Of("service-update", _ => new AppUpdateManager().StartUpdate(
            new AppUpdateInfo(UpdateAvailability.UpdateAvailable), AppUpdateOptions.ImmediateAppUpdateOptions())),
        Of("service-review", host =>
        {
            InAppReviewService.Instance.Initialize();
            InAppReviewService.Instance.StartReview();
            host.StepSeconds(1);
            host.Tap("Star 4");
        }),
    ];

    private static Shot Of(string name, Action<HeadlessHost> stage) => new(name, studio =>
    {
        var host = studio.Boot(TazzleApp.Definition with { SetUp = null, Scenes = [new Template(Backdrop)] });
        stage(host);
        host.StepSeconds(1);
        return host;
    });

    public static Node Backdrop()
    {
        var layer =
            UiLayer.Create("Backdrop").AsPanel(new PanelStyle(Palette.Sky.Main, 0) { FaceTop = Palette.Sky.Light });
        layer.AddChild("Title").Place(Anchor.Top, 0, -320, 900, 180).AsText(TazzleApp.Definition.Name, Lettering.Title);
        var scene = new Node("Scene");
        scene.AddChild("Kavello SDK").Add<KavelloSDK>();
        scene.AddChild(layer);
        return scene;
    }
}
