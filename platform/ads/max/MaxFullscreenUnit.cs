/*
 * Holds at most one loaded ad for its order and passes what happens to it on to the callbacks of
 * its format.
 */
namespace Tazzle.Platform.Max;

/// <summary>Keeps one unit's loaded ad until it is shown.</summary>
internal sealed class MaxFullscreenUnit(AdOrder order)
{
    private ServedAd? _loaded;

    public bool IsReady => _loaded is not null;

    public void Load() => AdSource.Current.Load(order, ad =>
    {
        // A failed load leaves an earlier ad ready.
        _loaded = ad ?? _loaded;
        Notify(ad is null ? AdNotice.LoadFailed : AdNotice.Loaded, ad, placement: "");
    });

    public void Show(string placement)
    {
        if (_loaded is { } ad)
            AdSource.Current.Show(ad, notice => App.Current.Post(() => Notify(notice, ad, placement)));
        else
            App.Current.Post(() => Notify(AdNotice.ShowFailed, ad: null, placement));

        // An ad is good for one show; its notices still carry the captured one.
        _loaded = null;
    }

    private void Notify(AdNotice notice, ServedAd? ad, string placement) =>
        MaxSdkCallbacks.Of(order.Format).Raise(notice, order.UnitId, ad, placement);
}
