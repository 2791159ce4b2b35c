/*
 * Asks for ad consent through a SystemDialog and hands back true or false. ConsentService posts
 * the call to the main thread and takes the answer back to the callback thread to store it.
 */
namespace Tazzle.Platform;

internal static class ConsentForm
{
    public static void Show(Action<bool> answered) => new SystemDialog
    {
        Source = "Sample consent form",
        Title = "Your privacy choices",
        Message = $"{App.Current.Definition.Name} is free because it shows ads. May it use data on this device to " +
            "choose ads that suit you? The game plays the same either way.",
        Accept = new DialogChoice("Consent", () => answered(true)),
        Decline = new DialogChoice("Do not consent", () => answered(false)),
    }.Show();
}
