namespace Tazzle.Platform;

/// <summary>
/// A place for an ad that shares the screen with the game. It is seen while it both has an ad and is wanted. Main
/// thread only.
/// </summary>
internal sealed class InlineAdView(Action<AdNotice> notify)
{
    private UiNode? _layer;
    private UiNode? _frame;
    private Area _area;
    private bool _isWanted;
    private bool _hasBeenSeen;
    private bool _isDestroyed;

    public ServedAd? Ad { get; private set; }

    public Area Area => _area;

    public bool IsWanted => _isWanted;

    /// <summary>Orders an ad, which replaces any that is there. A view that is gone by then says nothing.</summary>
    public void Load(AdOrder order, Action<UiNode, SampleProduct> dress) => AdSource.Current.Load(order, ad =>
    {
        if (_isDestroyed)
            return;

        if (ad is null)
        {
            notify(AdNotice.LoadFailed);
            return;
        }

        notify(AdNotice.Loaded);
        Fill(ad, dress);
    });

    /// <summary>The same ad in another dress is not another impression.</summary>
    public void Fill(ServedAd ad, Action<UiNode, SampleProduct> dress)
    {
        if (_isDestroyed)
            return;

        _hasBeenSeen &= ReferenceEquals(ad, Ad);
        Ad = ad;
        _layer?.DestroyNow();
        _layer = UiLayer.Create("Inline ad", AdScreen.InlineOrder);
        _layer.Active = false;
        _frame = _layer.AddChild($"{ad.Order.Format} ad");
        MoveTo(_area);
        dress(_frame, ad.Product);
        _frame.Add<Button>().Clicked.Add(() => notify(AdNotice.Clicked));
        Scene.Add(_layer).KeepAcrossScenes();
        SetWanted(_isWanted);
    }

    public void MoveTo(Area area)
    {
        // The looks are drawn for the usual density, and scaled to any other.
        float scale = ScreenMetrics.Current.Dpi / ScreenMetrics.Phone.Dpi;
        _area = area;
        _frame?.Place(Anchor.TopLeft, area.Centre.X, -area.Centre.Y, area.Width / scale, area.Height / scale);
        _frame?.LocalScale = new Vector3(scale);
    }

    public void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;

        // As the app closes, each screen that goes uncovers the wish of the one beneath.
        if (_layer is null || App.Current.IsClosed)
            return;

        _layer.Active = isWanted;
        if (isWanted && !_hasBeenSeen)
        {
            _hasBeenSeen = true;
            notify(AdNotice.Shown);
        }
    }

    public void Destroy()
    {
        _isDestroyed = true;
        _layer?.Active = false;
        _layer?.Destroy();
        _layer = _frame = null;
    }
}
