/*
 * Fixes the shared full-screen adapter to app-open ads, adding no members.
 */
namespace KavelloFoundation.Ads.Base;

public abstract class BaseAppOpenAdAdapter : BaseFullscreenAdAdapter<IAppOpenAdAdapter>, IAppOpenAdAdapter;
