namespace Tazzle.Platform.Yandex;

/// <summary>Stands in for Yandex, which needs no start-up. Every notice comes later, on the main thread.</summary>
public sealed class AppOpenAdLoader
{
    public event Action<AppOpenAd>? OnAdLoaded;

    /// <summary>Passes an error text.</summary>
    public event Action<string>? OnAdFailedToLoad;

    public void LoadAd(AdRequestConfiguration request) =>
        AdSource.Current.Load(new AdOrder(AdNetwork.Yandex, AdFormat.AppOpen, request.AdUnitId), served =>
        {
            if (served is null)
                OnAdFailedToLoad?.Invoke(AdSource.NoFill);
            else
                OnAdLoaded?.Invoke(new AppOpenAd(served));
        });
}
