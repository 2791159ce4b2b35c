namespace Tazzle.Platform;

/// <summary>
/// Stands in for the consent service. Each step answers on the callback thread, with an error text or with null.
/// However many flows ask at once, the player sees one form.
/// </summary>
public sealed class ConsentService
{
    private static readonly AppLocal<ConsentService> Local = new(() => new ConsentService());

    private readonly List<Action<string?>> _waitingForForm = [];
    private bool _formApplies;

    public static ConsentService Current => Local.Value;

    private static ConsentSettings Settings => ServiceSettings.Current.Consent;

    public void UpdateInformation(ConsentRequest request, Action<string?> answer) => Settings.Update.Answer(succeeded =>
    {
        if (succeeded)
            _formApplies = Settings.Required && !request.TagForUnderAgeOfConsent;

        answer(succeeded ? null : "The consent information could not be updated.");
    });

    public void ShowFormIfRequired(Action<string?> answer) => Settings.Form.Answer(succeeded =>
    {
        if (!succeeded)
            answer("The consent form could not be loaded.");
        else if (!_formApplies || ServiceMemory.Current.ConsentGiven is not null)
            answer(null);
        else
            WaitForForm(answer);
    });

    private void WaitForForm(Action<string?> answer)
    {
        _waitingForForm.Add(answer);
        if (_waitingForForm.Count == 1)
            App.Current.Post(() => ConsentForm.Show(given => CallbackThread.Post(() => OnFormAnswered(given))));
    }

    private void OnFormAnswered(bool given)
    {
        ServiceMemory.Current.ConsentGiven = given;
        ServiceMemory.Current.Save();
        _waitingForForm.ForEach(answer => answer(null));
        _waitingForForm.Clear();
    }
}
