/*
 * Wraps a served app-open ad. Callers get one through Load, and the base class shows it and raises
 * its events.
 */
namespace Tazzle.Platform.Admob;

public sealed class AppOpenAd : AdmobFullscreenAd
{
    private AppOpenAd(ServedAd served)
        : base(served)
    {
    }

    /// <inheritdoc cref="MobileAds.Load"/>
    public static void Load(string adUnitId, AdRequest request, Action<AppOpenAd?, string?> answer) =>
        MobileAds.Load(AdFormat.AppOpen, adUnitId, served => new AppOpenAd(served), answer);
}
