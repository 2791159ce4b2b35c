/*
 * Wraps a served interstitial. Callers get one through Load, and the base class shows it once and
 * raises its events.
 */
namespace Tazzle.Platform.Admob;

public sealed class InterstitialAd : AdmobFullscreenAd
{
    private InterstitialAd(ServedAd served)
        : base(served)
    {
    }

    /// <inheritdoc cref="MobileAds.Load"/>
    public static void Load(string adUnitId, AdRequest request, Action<InterstitialAd?, string?> answer) =>
        MobileAds.Load(AdFormat.Interstitial, adUnitId, served => new InterstitialAd(served), answer);
}
