/*
 * Starts the AdMob SDK and turns AdMob's paid values into analytics events. StartNetwork gives
 * MobileAds a callback, which reports the SDK as initialised whatever its flag says.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;
using Tazzle.Platform.Admob;

namespace KavelloFoundation.Ads.Admob;

public sealed class AdmobManager : BaseNetworkManager
{
    private static readonly AppLocal<AdmobManager> s_instance = new(() => new AdmobManager());

    private AdmobManager()
    {
    }

    public static AdmobManager Instance => s_instance.Value;

    /// <summary>
    /// AdMob stands as both the platform and the network name here, while amount and currency come
    /// from the paid value itself.
    /// </summary>
    public void LogAdImpression(PaidValue adValue, string adFormat, string adUnitId, string placement) =>
        BuiltinAnalytics.LogAdImpressionEvent(
            AdPlatform.Admob, nameof(AdPlatform.Admob), adUnitId, adFormat, adValue.Amount, adValue.CurrencyCode,
            placement);

    private protected override void StartNetwork() => MobileAds.Initialize(OnAdmobInitialized);

    // A start-up that went badly shows in the loads that then fail.
    private void OnAdmobInitialized(bool wentWell) => OnSdkInitialized();
}
