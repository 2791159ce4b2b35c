/*
 * Lets code ask whether an ad is ready without knowing its format.
 */
namespace KavelloFoundation.Ads.Base;

public interface IFullscreenAdAdapter : IBaseAdAdapter
{
    bool IsLoaded { get; }
}
