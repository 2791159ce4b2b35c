/*
 * Binds the shared full-screen contract to interstitials, adding no members.
 */
namespace KavelloFoundation.Ads.Base;

public interface IInterstitialAdAdapter : IFullscreenAdAdapter<IInterstitialAdAdapter>;
