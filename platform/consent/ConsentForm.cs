namespace Tazzle.Platform;

internal static class ConsentForm
{
    public static void Show(Action<bool> answered) => SystemDialog.Show(
        "Your privacy choices",
        $"{App.Current.Definition.Name} is free because it shows ads. May it use data on this device to choose ads " +
        "that suit you? The game plays the same either way.",
        new DialogChoice("Consent", () => answered(true)),
        new DialogChoice("Do not consent", () => answered(false)));
}
