namespace Tazzle.Platform.Admob;

/// <summary>
/// A banner or a medium rectangle, which never reloads by itself. It is driven from the main thread; its size and
/// whether it is collapsible may be asked from any.
/// </summary>
public sealed class BannerView : AdmobAd
{
    private readonly InlineAdView _view;
    private readonly AdOrder _order;
    private volatile bool _isCollapsible;

    public BannerView(string adUnitId, AdSize size, AdmobPosition position)
        : this(adUnitId, size, size.At(position))
    {
    }

    /// <summary>With its top left at a point, in density-independent units.</summary>
    public BannerView(string adUnitId, AdSize size, int x, int y)
        : this(adUnitId, size, AdScreen.At(size.Units, new Vector2(x, y)))
    {
    }

    private BannerView(string adUnitId, AdSize size, Area area)
    {
        _order = new(AdNetwork.Admob, size == AdSize.MediumRectangle ? AdFormat.Mrec : AdFormat.Banner, adUnitId);
        _view = new InlineAdView(Notify);
        _view.MoveTo(area);
    }

    public event Action? OnBannerAdLoaded;

    /// <summary>Passes an error text.</summary>
    public event Action<string>? OnBannerAdLoadFailed;

    private protected override ServedAd? Served => _view.Ad;

    public float GetWidthInPixels() => _view.Area.Width;

    public float GetHeightInPixels() => _view.Area.Height;

    public bool IsCollapsible() => _isCollapsible;

    public void LoadAd(AdRequest request)
    {
        _isCollapsible = request.Extras.TryGetValue("collapsible", out string? edge);
        if (_order.Format == AdFormat.Mrec)
            _view.Load(_order, InlineLooks.Rectangle);
        else if (_isCollapsible)
            _view.Load(_order, (frame, product) => InlineLooks.Collapsible(frame, product, isAtTop: edge == "top"));
        else
            _view.Load(_order, InlineLooks.Banner);
    }

    public void Show() => _view.SetWanted(true);

    public void Hide() => _view.SetWanted(false);

    public override void Destroy()
    {
        base.Destroy();
        _view.Destroy();
    }

    private protected override void Raise(AdNotice notice)
    {
        if (notice == AdNotice.Loaded)
            OnBannerAdLoaded?.Invoke();
        else if (notice == AdNotice.LoadFailed)
            OnBannerAdLoadFailed?.Invoke(AdSource.NoFill);
        else
            base.Raise(notice);
    }
}
