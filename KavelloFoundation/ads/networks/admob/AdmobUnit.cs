/*
 * Pairs each AdMob format's analytics name with a selector that picks two candidate ids, one from
 * the runtime ids and one from the platform settings. AdUnitId runs the selector on the current
 * settings and leaves the choice between the two to AdRules.UnitId.
 */
using KavelloFoundation.Config;
using static KavelloFoundation.KavelloConstants;

namespace KavelloFoundation.Ads.Admob;

/// <summary>One format's ad unit. Its id is looked up at each use, since a runtime id may arrive at any time.</summary>
internal sealed class AdmobUnit(string format, Func<DynamicIdsConfig, AdmobPlatformConfig, (string, string)> ids)
{
    /// <summary>
    /// The order within the pair matters: runtime id first, authored id second. Both are strings,
    /// so a swapped pair would still compile.
    /// </summary>
    public static AdmobUnit AppOpen { get; } = new(AD_FORMAT_APP_OPEN, (runtime, own) => (runtime.admobAoa, own.aoa));

    public static AdmobUnit Banner { get; } =
        new(AD_FORMAT_BANNER, (runtime, own) => (runtime.admobBanner, own.banner));

    public static AdmobUnit Interstitial { get; } =
        new(AD_FORMAT_INTERSTITIAL, (runtime, own) => (runtime.admobInterstitial, own.interstitial));

    public static AdmobUnit Rewarded { get; } =
        new(AD_FORMAT_REWARDED, (runtime, own) => (runtime.admobRewarded, own.rewarded));

    public static AdmobUnit Mrec { get; } = new(AD_FORMAT_MREC, (runtime, own) => (runtime.admobMrec, own.mrec));

    public static AdmobUnit NativeOverlay { get; } =
        new(AD_FORMAT_NATIVE_OVERLAY, (runtime, own) => (runtime.admobNativeOverlay, own.nativeOverlay));

    public string AdUnitId
    {
        get
        {
            var (runtime, authored) = ids(AdRules.Settings.DynamicIds, AdRules.Settings.Admob.PlatformConfig);
            return AdRules.UnitId(runtime, authored);
        }
    }

    /// <summary>
    /// Reports the id in force when the payment arrives, as AdUnitId is looked up again here.
    /// </summary>
    public void LogAdImpression(PaidValue adValue, string placement) =>
        AdmobManager.Instance.LogAdImpression(adValue, format, AdUnitId, placement);
}
