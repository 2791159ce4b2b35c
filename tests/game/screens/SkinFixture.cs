/*
 * Adds to the screen fixture what the skin tests share: starting from chosen integer prefs,
 * sitting through or leaving a video, relaunching to the home screen, and reading coins and
 * earnings.
 */
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

/// <summary>For the screens that give out skins.</summary>
public abstract class SkinFixture : ScreenFixture
{
    protected static PlayerDataManager Saved => PlayerDataManager.S_instance;

    /// <summary>
    /// Reads the last counter found, as more than one can be in the scene.
    /// </summary>
    protected static string CoinCounter => Scene.FindAll<CoinElement>()[^1].txtCoin.Text;

    protected static bool Shows(string name) => Scene.Find(name) is not null;

    /// <summary>
    /// Matches the source against any parameter's value, whatever its key.
    /// </summary>
    protected IEnumerable<string> Earned(string from) => Host.AnalyticsEvents("earn_virtual_currency")
        .Where(earning => earning.ContainsValue(from)).Select(earning => earning["value"]);

    protected void OpenWith(int level, params (string Key, int Value)[] save) =>
        Open(level, () => Array.ForEach(save, entry => Prefs.SetInt(entry.Key, entry.Value)));

    protected void WatchAdFor(string button, bool toTheEnd = true)
    {
        Host.Tap(button);
        if (toTheEnd)
            Host.WatchAd();
        else
            Host.LeaveAd();
        Host.StepSeconds(2);
    }

    protected void Relaunch()
    {
        Host.Relaunch();
        Host.ReachHome();
    }
}
