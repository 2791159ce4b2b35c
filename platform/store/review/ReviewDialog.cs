namespace Tazzle.Platform;

internal static class ReviewDialog
{
    public static void Show(Action closed) => SystemDialog.Show(
        $"Rate {App.Current.Definition.Name}",
        "This dialog stands in for the store's. Your rating stays on this device.",
        new DialogChoice("Submit", closed),
        new DialogChoice("Not now", closed));
}
