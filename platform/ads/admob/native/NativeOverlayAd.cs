/*
 * Loads a native ad and draws it in an inline view styled by a NativeTemplateStyle. RenderTemplate
 * works out the look and the area on the caller's thread, then posts the changes to the view;
 * Show, Hide and Destroy post theirs too, so they take effect in the order of the calls.
 */
namespace Tazzle.Platform.Admob;

/// <summary>
/// A native ad, drawn in a ready-made template. It may be driven from any thread: the screen follows, in order, on the
/// main one.
/// </summary>
public sealed class NativeOverlayAd : AdmobAd
{
    private const float WidestUnits = 380;

    private readonly InlineAdView _view;
    private float _heightInPixels;

    private NativeOverlayAd(ServedAd served)
    {
        Served = served;
        _view = new InlineAdView(Notify);
    }

    private protected override ServedAd Served { get; }

    /// <inheritdoc cref="MobileAds.Load"/>
    public static void Load(
        string adUnitId, AdRequest request, NativeAdOptions options, Action<NativeOverlayAd?, string?> answer) =>
        MobileAds.Load(AdFormat.NativeOverlay, adUnitId, served => new NativeOverlayAd(served), answer);

    /// <summary>Also shows the ad.</summary>
    public void RenderTemplate(NativeTemplateStyle style, AdmobPosition position)
    {
        var button = style.CallToActionText;
        // Turns density-independent units into pixels, with 160 dpi as one to one: size 20 at 320
        // dpi gives 40.
        var text = new TextStyle(button.FontSize * ScreenMetrics.Phone.Dpi / 160, button.TextColor)
        {
            IsBold = button.Style == NativeTemplateFontStyle.Bold,
        };
        var look =
            new NativeLook(style.TemplateId == "medium", style.MainBackgroundColor, button.BackgroundColor, text);
        // A screen 360 units wide is filled, while one of 800 gets an ad of 380.
        var units = new Vector2(MathF.Min(AdScreen.WidthInUnits, WidestUnits), look.IsLarge ? 340 : 100);
        var area = new AdSize(units).At(position);
        // Set before anything is posted, so the height can be asked as soon as this method
        // returns; until the first call it is 0.
        _heightInPixels = area.Height;
        App.Current.Post(() =>
        {
            _view.MoveTo(area);
            _view.Fill(Served, (frame, product) => InlineLooks.Native(frame, product, look));
        });
        Show();
    }

    public float GetTemplateHeightInPixels() => _heightInPixels;

    public void Show() => App.Current.Post(() => _view.SetWanted(true));

    public void Hide() => App.Current.Post(() => _view.SetWanted(false));

    public override void Destroy()
    {
        // Silences notices at once, even while the view's removal waits its turn on the main
        // thread.
        base.Destroy();
        App.Current.Post(_view.Destroy);
    }
}
