namespace KavelloFoundation.Ads.Base;

/// <summary>What the three full-screen formats ask of an adapter. These events come on the main thread.</summary>
/// <typeparam name="TSelf">The format's own interface, as which handlers receive the adapter.</typeparam>
public interface IFullscreenAdAdapter<TSelf> : IFullscreenAdAdapter
{
    event Action<TSelf> OnAdLoaded;

    event Action<TSelf> OnAdLoadFailed;

    /// <summary>Also passes the placement.</summary>
    event Action<TSelf, string> OnAdShowed;

    event Action<TSelf> OnAdShowFailed;

    event Action<TSelf> OnAdClosed;

    event Action<TSelf> OnAdClicked;

    /// <summary>Failed loads in a row. The format keeps the count.</summary>
    int LoadingRetryAttempts { get; set; }

    void LoadAd();

    void Show(string placement);
}
