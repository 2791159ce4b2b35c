using Game_Tazzle;
using Tazzle.Platform;

namespace Tazzle.Tools;

/// <summary>A sensible player, who finds the way on from any screen by its buttons alone.</summary>
public static class Homing
{
    private const double Patience = 60;

    // Whatever lies on top covers the others, so the order matters only among one screen's buttons.
    private static readonly string[] WaysOn =
    [
        FullscreenAdView.CloseButtonName, "Decline", "Reconnect", "Not now", "OK", "Close settings",
        "Leave leaderboard", "Leave ranks", "Continue", "Leave", "Collect", "Try again", "Back", "Play",
    ];

    public static IEnumerable<string> OpenScreens => Scene.FindAll<UIGameCtrl>().Select(screen => screen.Node.Name);

    /// <summary>Whether a level stands undecided with nothing but the bar over it.</summary>
    public static bool IsPlaying(this HeadlessHost host) =>
        UIHome.Instance is not null && GameManager.Instance.IsInPlay && OpenScreens.SequenceEqual([nameof(UIGamePlay)])
        && host.CanPress("Replay");

    public static bool CanPress(this HeadlessHost host, string name) => host.Pressable().Any(c => c.Node.Name == name);

    /// <summary>Presses on through whatever is showing until there is a level to play.</summary>
    public static void ReachPlay(this HeadlessHost host) => host.PressOnUntil(host.IsPlaying);

    public static void PressOnUntil(this HeadlessHost host, Func<bool> hasArrived)
    {
        for (double began = Clock.Time; !hasArrived(); host.StepSeconds(0.4))
        {
            SoakException.ThrowUnless(
                Clock.Time - began < Patience, $"there is no way on from {string.Join(", ", OpenScreens)}");
            var controls = host.Pressable();
            var way = WaysOn.SelectMany(name => controls.Where(control => control.Node.Name == name)).FirstOrDefault()
                ?? controls.FirstOrDefault(control => control.Node.Get<ItemChestElement>() is { hasOne: false });
            if (way is not null)
                host.Tap(way.Rect.ScreenArea.Centre);
        }
    }

    /// <summary>Draws the solution of the level that should be standing there, which must win it.</summary>
    public static void WinLevel(this HeadlessHost host)
    {
        int level = GameManager.Instance.levelPlaying;
        host.WaitForZoom();
        var result = host.Solve(LevelLibrary.Load(level), Hand.Exact, watches: false);
        SoakException.ThrowUnless(result == LevelResult.Win, $"the solution of level {level} ended {result}");
        host.Step(3);
    }
}
