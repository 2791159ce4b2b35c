/*
 * Runs one unit's inline ad from creation to removal. Create replaces any earlier view, places the
 * new one and starts a chain of Refresh calls once the network has started. The field _view says
 * which view is current, and callbacks left over from an older one check it and stop.
 */
namespace Tazzle.Platform.Max;

/// <summary>
/// One unit's banner or rectangle. Once it exists it loads by itself, and again for as long as it shows.
/// </summary>
internal sealed class MaxViewUnit(AdOrder order)
{
    private const double RefreshSeconds = 45;

    private InlineAdView? _view;

    public string Placement { get; set; } = "";

    public float Width { get; set; } = AdScreen.BannerUnits.X;

    public bool IsAdaptive { get; set; } = true;

    /// <summary>In density-independent units.</summary>
    public Area Layout =>
        _view?.Area is { } area ? new Area(area.Min / AdScreen.Density, area.Max / AdScreen.Density) : default;

    /// <summary>
    /// A rectangle has a fixed size; Width and IsAdaptive count for banners alone.
    /// </summary>
    private Vector2 Units => order.Format == AdFormat.Mrec
        ? AdScreen.RectangleUnits
        : new Vector2(Width, IsAdaptive ? AdSource.Settings.AdaptiveBannerHeight : AdScreen.BannerUnits.Y);

    public void Create(MaxPosition position) => Create(AdScreen.Anchored(Units, position switch
    {
        MaxPosition.TopLeft => Anchor.TopLeft,
        MaxPosition.TopCenter => Anchor.Top,
        MaxPosition.TopRight => Anchor.TopRight,
        MaxPosition.CenterLeft => Anchor.Left,
        MaxPosition.CenterRight => Anchor.Right,
        MaxPosition.BottomLeft => Anchor.BottomLeft,
        MaxPosition.BottomCenter => Anchor.Bottom,
        MaxPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    }));

    public void Create(Vector2 point) => Create(AdScreen.At(Units, point));

    public void MoveTo(Vector2 point) => _view?.MoveTo(AdScreen.At(Units, point));

    /// <summary>
    /// Without a view the wish is dropped, not remembered for the next Create.
    /// </summary>
    public void SetWanted(bool isWanted) => _view?.SetWanted(isWanted);

    public void Destroy()
    {
        _view?.Destroy();
        _view = null;
    }

    private void Create(Area area)
    {
        Destroy();
        InlineAdView? view = null;
        _view = view = new InlineAdView(notice => App.Current.Post(() =>
        {
            // The notice was posted, so the view may have been destroyed or replaced since; its
            // late news is then dropped.
            if (_view == view)
                MaxSdkCallbacks.Of(order.Format).Raise(notice, order.UnitId, view!.Ad, Placement);
        }));
        view.MoveTo(area);
        MaxNetwork.Current.WhenStarted(() => Refresh(view, isFirst: true));
    }

    private void Refresh(InlineAdView view, bool isFirst)
    {
        if (_view != view)
            return;

        // The first load happens even while the view is hidden, so that an ad can be ready when it
        // is shown.
        if (isFirst || view.IsWanted)
            view.Load(order, order.Format == AdFormat.Mrec ? InlineLooks.Rectangle : InlineLooks.Banner);
        // Goes on while the view is hidden, only without loading, so refreshing resumes within 45
        // seconds of its return.
        new Behaviour { DelaySeconds = RefreshSeconds }.AnswerOnMainThread(_ => Refresh(view, isFirst: false));
    }
}
