/*
 * Contract for audio ads, whose events do not say which adapter raised them.
 */
namespace KavelloFoundation.Ads.Base;

public interface IAudioAdAdapter : IBaseAdAdapter
{
    event Action OnAdLoaded;

    event Action OnAdLoadFailed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
