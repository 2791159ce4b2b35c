using KavelloFoundation.Data;

namespace KavelloFoundation.Consent;

/// <summary>
/// Runs the consent flow whenever it is asked, until it has once ended without an error on this device.
/// </summary>
public sealed class KVLConsentManager
{
    private static readonly AppLocal<KVLConsentManager> s_instance = new(() => new KVLConsentManager());

    private readonly GoogleConsent _consentAdapter = new();
    private Action? _onConsentFinished;

    private KVLConsentManager()
    {
        _consentAdapter.OnConsentFormShowed += () => KVLData.PopupConsentShowed = true;
        _consentAdapter.OnConsentProgressFinished += () => _onConsentFinished?.Invoke();
    }

    public static KVLConsentManager Instance => s_instance.Value;

    /// <param name="onConsentFinished">Replaces any earlier callback. Called at once when no flow is needed.</param>
    public void StartConsentProgress(Action? onConsentFinished)
    {
        _onConsentFinished = onConsentFinished;
        if (!KVLData.PopupConsentShowed && KVLData.EligibleToShowAds)
            _consentAdapter.StartConsentProgress();
        else
            _onConsentFinished?.Invoke();
    }
}
