using KavelloFoundation.Ads.Base;
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

public sealed class MaxManager : BaseNetworkManager
{
    private static readonly AppLocal<MaxManager> s_instance = new(() => new MaxManager());

    private MaxManager()
    {
    }

    public static MaxManager Instance => s_instance.Value;

    internal static MaxPlatformConfig Units => AdRules.Settings.Max.PlatformConfig;

    public void LogAdImpressionEvent(MaxAdInfo adInfo) => BuiltinAnalytics.LogAdImpressionEvent(
        AdPlatform.Max, adInfo.NetworkName, adInfo.AdUnitIdentifier, adInfo.AdFormat, adInfo.Revenue,
        KavelloConstants.CURRENCY_USD, adInfo.Placement);

    /// <summary>Turns MAX's notices of one type into an adapter's events. They come on the main thread.</summary>
    internal static void Relay<T>(MaxNotices notices, BaseFullscreenAdAdapter<T> adapter)
        where T : class, IFullscreenAdAdapter<T>
    {
        notices.OnAdLoadFailedEvent += _ => adapter.InvokeOnAdLoadFailed();
        notices.OnAdLoadedEvent += info =>
        {
            (adapter._loadedAdValue, adapter._loadedNetworkName) = (info.Revenue, info.NetworkName);
            adapter.InvokeOnAdLoaded();
        };
        notices.OnAdDisplayFailedEvent += _ => adapter.InvokeOnAdShowFailed();
        notices.OnAdDisplayedEvent += info => adapter.InvokeOnAdShowed(info.Placement);
        notices.OnAdHiddenEvent += _ => adapter.InvokeOnAdClosed();
        notices.OnAdClickedEvent += _ => adapter.InvokeOnAdClicked();
        notices.OnAdRevenuePaidEvent += Instance.LogAdImpressionEvent;
    }

    private protected override void StartNetwork()
    {
        MaxNetwork.Current.OnSdkInitializedEvent += OnSdkInitialized;
        MaxNetwork.SetSdkKey(AdRules.Settings.Max.SdkKey);
        MaxNetwork.Current.InitializeSdk();
    }
}
