namespace Tazzle.Tools;

/// <summary>
/// A round of the screens that ends where it began, so that whatever grows from lap to lap is a leak.
/// </summary>
internal static class Treadmill
{
    private const int LapsToWarmUp = 4;
    private const int LapsMeasured = 20;
    private const long MostBytesALap = 20_000;

    /// <summary>Run it alone, for it weighs the whole process.</summary>
    /// <returns>What an app holds on to at the end of a lap.</returns>
    public static Census Run()
    {
        using var host = new HeadlessHost(TazzleApp.Definition, Playing.SaveAt(10)).EnterLevel();
        var (before, bytesBefore) = Laps(host, LapsToWarmUp);
        var (after, bytesAfter) = Laps(host, LapsMeasured);
        long growth = (bytesAfter - bytesBefore) / LapsMeasured;
        Console.WriteLine($"{LapsMeasured} laps of the screens: {growth} bytes a lap, {before} to {after}");
        SoakException.ThrowUnless(growth < MostBytesALap, "memory keeps growing");
        CheckWithin(after, before, new Census(Nodes: 9, Components: 18, Tweens: 4, Routines: 4, Listeners: 9));
        return after;
    }

    /// <summary>From any level in play, by way of a loss and a win, to level 1 in play.</summary>
    public static Census Lap(HeadlessHost host)
    {
        foreach (string button in (string[])["Shop", "Settings", "Close settings", "Back", "Ranks"])
            Choose(host, button);

        host.PressOnUntil(() => host.CanPress("Play"));
        Choose(host, "Levels");
        Pick(host, level: Math.Min(4, DataLevel.GetLevel()));
        if (DataLevel.GetLevel() >= 4)
            host.Crash(LevelLibrary.Load(4));

        host.ReachPlay();
        host.WinLevel();
        host.ReachPlay();
        Choose(host, "Shop");
        Choose(host, "Levels");
        Pick(host, level: 1);
        host.StepSeconds(6);
        return Census.Take();
    }

    public static void CheckWithin(Census found, Census usual, Census slack) => SoakException.ThrowUnless(
        found.Nodes <= usual.Nodes + slack.Nodes && found.Components <= usual.Components + slack.Components
        && found.Tweens <= usual.Tweens + slack.Tweens && found.Routines <= usual.Routines + slack.Routines
        && found.Listeners <= usual.Listeners + slack.Listeners,
        $"it has grown to {found} from {usual}");

    private static (Census, long) Laps(HeadlessHost host, int laps) =>
        (Enumerable.Range(0, laps).Select(_ => Lap(host)).ToList()[^1], GC.GetTotalMemory(forceFullCollection: true));

    private static void Choose(HeadlessHost host, string button)
    {
        SoakException.ThrowUnless(host.CanPress(button), $"'{button}' cannot be pressed");
        host.Tap(button);
        host.StepSeconds(0.7);
    }

    private static void Pick(HeadlessHost host, int level)
    {
        UISelectedLevel.Instance!.scrollView.Position = 0;
        host.TapLevel(level);
        host.WaitForZoom();
    }
}
