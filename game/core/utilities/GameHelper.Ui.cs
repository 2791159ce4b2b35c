public static partial class GameHelper
{
    public static void StartListenerButton(Button button, Action callback) => button.Clicked.Add(callback);

    /// <summary>
    /// Pass the same delegate that StartListenerButton was given; a newly written lambda is a
    /// different one.
    /// </summary>
    public static void StopListenerButton(Button button, Action callback) => button.Clicked.Remove(callback);

    public static void SetText(Label label, string text) => label.Text = text;
}
