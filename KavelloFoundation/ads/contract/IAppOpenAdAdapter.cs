/*
 * Binds the shared full-screen contract to app-open ads, adding no members.
 */
namespace KavelloFoundation.Ads.Base;

public interface IAppOpenAdAdapter : IFullscreenAdAdapter<IAppOpenAdAdapter>;
