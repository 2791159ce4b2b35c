/*
 * Tells AppStateNotifier's listeners whether the app was paused or resumed.
 */
namespace Tazzle.Platform.Admob;

public enum AppState
{
    Background,
    Foreground,
}
