using KavelloFoundation;
using KavelloFoundation.Ads;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using KavelloFoundation.Firebase;
using KavelloFoundation.MMP;
using Tazzle.Content;
using Tazzle.Platform;

namespace Tazzle.Tests.Sdk;

/// <summary>
/// An app that holds the whole SDK, over one button that fills the screen. Its controllers write each of their steps
/// into the analytics journal, so that one list gives the order of everything.
/// </summary>
public abstract class AdFixture : IDisposable
{
    private HeadlessHost? _host;
    private int _linesRead;

    protected HeadlessHost Host => _host ?? throw new InvalidOperationException("Boot first.");

    /// <summary>Every order that reached the ad source, with its real time.</summary>
    protected List<(AdOrder Order, double Time)> Orders { get; } = [];

    protected int TapsOnTheGame { get; private set; }

    protected static KavelloAppSettings Settings => KavelloAppSettingsLoader.AppSettings;

    protected static AdSettings Ads => ServiceSettings.Current.Ads;

    public void Dispose()
    {
        _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Rule(AdRule rule) => Ads.Rules.Add(rule);

    protected static void Remote(string key, object value) =>
        FirebaseManager.Instance.InitializeFirebaseRemoteConfig(new Dictionary<string, object> { [key] = value });

    /// <summary>Gives every format the same mediation list.</summary>
    protected static void Mediate(params AdPlatform[] platforms)
    {
        foreach (var format in new[] { Settings.AppOpen, Settings.Banner, Settings.Mrec, Settings.Interstitial })
            format.android = [.. platforms.Select(platform => new MediationPriority(platform, new(0, 5, 2)))];
        Settings.Rewarded.android = Settings.Interstitial.android;
    }

    /// <summary>Where the inline ad of a format is on the screen, to the pixel; null if it is not.</summary>
    protected static (int X, int Y, int Width, int Height)? AreaOf(AdFormat format) =>
        (Scene.Find($"{format} ad") as UiNode)?.ScreenArea is { } area
            ? (Whole(area.Min.X), Whole(area.Min.Y), Whole(area.Width), Whole(area.Height))
            : null;

    /// <summary>Launches, not for the first time, as far as analytics and remote config being ready.</summary>
    protected void Boot(Action? prepare = null, ScreenMetrics? screen = null)
    {
        var definition = new AppDefinition { SetUp = AdBreakPanels.Register, Scenes = [new Template(BuildScene)] };
        _host = new HeadlessHost(definition, new HeadlessOptions
        {
            Screen = screen ?? ScreenMetrics.Phone,
            BeforeStart = () =>
            {
                KVLData.FirstOpenDate = Clock.Now.AddDays(-1);
                AdSource.Current.Ordered += order => Orders.Add((order, Clock.RealTime));
                Remote("kvl_yandex_aoa_enabled", true);
                prepare?.Invoke();
            },
        });
        FirebaseManager.Instance.Initialize(initializeFirebaseMessaging: false);
        MMPManager.Instance.Initialize();
        Host.StepSeconds(0.3);
        NewLines();
    }

    /// <summary>Starts the full-screen formats, and gives them time to load.</summary>
    protected void InitFormats()
    {
        KVLAppOpenAd.Instance.Init();
        KVLInterstitialAd.Instance.Init();
        KVLRewardedAd.Instance.Init();
        Host.StepSeconds(0.5);
    }

    /// <summary>What has been reported since the last call, half a second from now.</summary>
    protected string[] NewLines()
    {
        Host.StepSeconds(0.5);
        string[] lines = [.. Host.Analytics().Skip(_linesRead)];
        _linesRead += lines.Length;
        return lines;
    }

    /// <summary>The same, as the names alone with spaces between.</summary>
    protected string NewEvents() => string.Join(' ', NewLines().Select(line => line.Split(' ')[0]));

    protected int OrderCount(AdFormat format) => Orders.Count(order => order.Order.Format == format);

    private static int Whole(float pixels) => (int)(pixels + 0.01f);

    private Node BuildScene()
    {
        var scene = new Node("Scene");
        scene.AddChild("SDK").Add<KavelloSDK>();
        scene.AddChild(UiLayer.Create("Game")).AddChild("Level").Add<Button>().Clicked.Add(() => TapsOnTheGame++);
        return scene;
    }
}
