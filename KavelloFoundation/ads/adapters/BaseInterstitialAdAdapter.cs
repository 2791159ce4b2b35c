/*
 * Fixes the shared full-screen adapter to interstitials, so handlers receive an
 * IInterstitialAdAdapter.
 */
namespace KavelloFoundation.Ads.Base;

public abstract class BaseInterstitialAdAdapter
    : BaseFullscreenAdAdapter<IInterstitialAdAdapter>, IInterstitialAdAdapter;
