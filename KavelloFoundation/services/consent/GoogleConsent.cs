/*
 * Updates the consent information, shows a form if one is required, and ends both paths in Finish,
 * which queues the handlers for the main thread. A failed update skips the form.
 */
using KavelloFoundation.Common;

namespace KavelloFoundation.Consent;

public sealed class GoogleConsent : IConsentAdapter
{
    public event Action? OnConsentFormShowed;

    public event Action? OnConsentProgressFinished;

    public void StartConsentProgress() =>
        ConsentService.Current.UpdateInformation(new ConsentRequest(TagForUnderAgeOfConsent: false), error =>
        {
            if (error is null)
                ConsentService.Current.ShowFormIfRequired(Finish);
            else
                Finish(error);
        });

    private static void Post(Action? handlers)
    {
        if (handlers is not null)
            KVLMainThreadDispatcher.Instance.Enqueue(handlers);
    }

    private void Finish(string? error)
    {
        if (error is null)
            Post(OnConsentFormShowed);
        else
            Log.Error(error);

        // Queued after OnConsentFormShowed, so that the consent flag is stored before the caller's
        // callback runs.
        Post(OnConsentProgressFinished);
    }
}
