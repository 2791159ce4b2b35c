/*
 * Carries notices from a served ad to its subscribers. Notify posts each one to the callback
 * thread, where Raise turns it into events; subclasses override Raise for their own notices and
 * hand the rest to this one.
 */
namespace Tazzle.Platform.Admob;

/// <summary>The notices that every kind of ad gives. One that is destroyed gives no more.</summary>
public abstract class AdmobAd
{
    private volatile bool _isDestroyed;

    public event Action? OnAdImpressionRecorded;

    public event Action<PaidValue>? OnAdPaid;

    public event Action? OnAdClicked;

    private protected bool IsDestroyed => _isDestroyed;

    private protected abstract ServedAd? Served { get; }

    public virtual void Destroy() => _isDestroyed = true;

    private protected void Notify(AdNotice notice) => CallbackThread.Post(() =>
    {
        // Tested when the callback runs, not when it is posted, so a notice still queued at
        // Destroy is dropped too.
        if (!_isDestroyed)
            Raise(notice);
    });

    private protected virtual void Raise(AdNotice notice)
    {
        if (notice == AdNotice.Clicked)
        {
            OnAdClicked?.Invoke();
        }
        else if (notice == AdNotice.Shown)
        {
            // Revenue is in whole dollars: 0.0025 becomes 2500 micros.
            OnAdPaid?.Invoke(new PaidValue((long)Math.Round(Served!.Revenue * 1_000_000), "USD"));
            OnAdImpressionRecorded?.Invoke();
        }
    }
}
