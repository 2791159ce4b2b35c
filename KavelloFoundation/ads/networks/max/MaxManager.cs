/*
 * Starts the MAX SDK, gives the MAX formats their unit ids from the current settings, and logs
 * impressions under the name of the network that filled the ad, with revenue in US dollars.
 */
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

    private protected override void StartNetwork()
    {
        // Subscribed before InitializeSdk, so that the notice cannot be missed; the key must also
        // be in place by then.
        MaxNetwork.Current.OnSdkInitializedEvent += OnSdkInitialized;
        MaxNetwork.SetSdkKey(AdRules.Settings.Max.SdkKey);
        MaxNetwork.Current.InitializeSdk();
    }
}
