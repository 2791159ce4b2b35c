namespace Tazzle.Platform.Admob;

/// <summary>A loaded ad that covers the screen. It is shown from the main thread, and only once.</summary>
public abstract class AdmobFullscreenAd : AdmobAd
{
    private bool _isUsed;

    private protected AdmobFullscreenAd(ServedAd served) => Served = served;

    public event Action? OnAdFullScreenContentClosed;

    /// <summary>Passes an error text.</summary>
    public event Action<string>? OnAdFullScreenContentFailed;

    private protected override ServedAd Served { get; }

    public void Show()
    {
        if (_isUsed || IsDestroyed)
            return;

        _isUsed = true;
        AdSource.Current.Show(Served, Notify);
    }

    private protected override void Raise(AdNotice notice)
    {
        if (notice == AdNotice.Closed)
            OnAdFullScreenContentClosed?.Invoke();
        else if (notice == AdNotice.ShowFailed)
            OnAdFullScreenContentFailed?.Invoke(AdSource.NoShow);
        else
            base.Raise(notice);
    }
}
