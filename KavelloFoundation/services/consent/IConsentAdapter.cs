namespace KavelloFoundation.Consent;

/// <summary>One provider's consent flow. Its events come on the main thread.</summary>
public interface IConsentAdapter
{
    /// <summary>The flow ended without an error, whether or not a form was needed.</summary>
    event Action? OnConsentFormShowed;

    /// <summary>The flow ended, however it went.</summary>
    event Action? OnConsentProgressFinished;

    void StartConsentProgress();
}
