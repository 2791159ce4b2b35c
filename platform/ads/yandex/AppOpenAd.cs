/*
 * Wraps one served ad from AppOpenAdLoader and turns the notices of AdSource into events. Show
 * hands the ad to AdSource once, and each notice is posted to the main thread before Raise picks
 * the events for it. Show and Destroy share one flag, so a later Show does nothing and raises
 * nothing.
 */
namespace Tazzle.Platform.Yandex;

/// <summary>A loaded ad, which shows only once.</summary>
public sealed class AppOpenAd
{
    private readonly ServedAd _served;
    private bool _isSpent;

    internal AppOpenAd(ServedAd served) => _served = served;

    public event Action? OnAdShown;

    /// <summary>Passes the impression's raw data, a JSON text.</summary>
    public event Action<string>? OnAdImpression;

    public event Action? OnAdClicked;

    public event Action? OnAdDismissed;

    /// <summary>Passes an error text.</summary>
    public event Action<string>? OnAdFailedToShow;

    /// <summary>
    /// Configured data wins; otherwise the revenue is written as a JSON string in invariant format,
    /// so the player's locale cannot change the decimal sign.
    /// </summary>
    private string RawData => AdSource.Settings.For(AdNetwork.Yandex, AdFormat.AppOpen).ImpressionData
        ?? FormattableString.Invariant($$"""{"revenue_USD":"{{_served.Revenue}}"}""");

    public void Show()
    {
        if (!_isSpent)
            AdSource.Current.Show(_served, notice => App.Current.Post(() => Raise(notice)));
        _isSpent = true;
    }

    /// <summary>
    /// Only prevents a later Show; an ad already on screen stays there and goes on raising events.
    /// </summary>
    public void Destroy() => _isSpent = true;

    private void Raise(AdNotice notice)
    {
        switch (notice)
        {
            case AdNotice.Shown:
                OnAdShown?.Invoke();
                OnAdImpression?.Invoke(RawData);
                break;
            case AdNotice.Clicked:
                OnAdClicked?.Invoke();
                break;
            case AdNotice.Closed:
                OnAdDismissed?.Invoke();
                break;
            case AdNotice.ShowFailed:
                OnAdFailedToShow?.Invoke(AdSource.NoShow);
                break;
        }
    }
}
