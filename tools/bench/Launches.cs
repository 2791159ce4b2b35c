/*
 * Times launches and idle processor use of the published programs, seen from outside their
 * processes. StartGame returns when the game's log shows its first frame, and the bare probe
 * prints a line at its own, so both clocks stop at a comparable moment. Each child is disposed by
 * the method that asked for it.
 */
using System.Diagnostics;
using Tazzle.Desktop;

namespace Tazzle.Tools;

/// <summary>What is measured on the published program from outside.</summary>
internal static class Launches
{
    private const int Repeats = 7;

    /// <returns>The median milliseconds from starting each process to its first picture.</returns>
    public static (double Game, double Bare) Compare(Rig rig)
    {
        // Game and bare launches alternate, so a change in the machine's load falls on both rather
        // than on one.
        var pairs = Enumerable.Range(0, Repeats).Select(_ => (Game: TimeGame(rig), Bare: TimeBare(rig))).ToArray();
        // The two medians are taken separately, each the fourth smallest of seven, and may come
        // from different pairs.
        return (pairs.Select(pair => pair.Game).Percentile(50), pairs.Select(pair => pair.Bare).Percentile(50));
    }

    public static double PercentWhileMinimised(Rig rig)
    {
        var watched = TimeSpan.FromSeconds(10);
        using var game = StartGame(rig);

        // Well into the home screen, with its music playing.
        Thread.Sleep(TimeSpan.FromSeconds(6));
        rig.Run("xdotool", "search", "--onlyvisible", "--name", $"^{TazzleApp.Definition.Name}$", "windowminimize");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = game.ProcessorTime;
        Thread.Sleep(watched);
        // Processor time over elapsed time: 0.05 s of work in 10 s is 0.5% of one core.
        return 100 * (game.ProcessorTime - before) / watched;
    }

    private static double TimeGame(Rig rig)
    {
        var clock = Stopwatch.StartNew();
        using var game = StartGame(rig);
        // Evaluated before the game is disposed, so ending it is not counted.
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double TimeBare(Rig rig)
    {
        var clock = Stopwatch.StartNew();
        using var bare = rig.StartProbe(Probe.BareLaunch);
        // The empty line that BareLaunch prints after its first swap.
        bare.ReadLine();
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Returns once its first picture is up.</summary>
    private static Child StartGame(Rig rig)
    {
        // A fresh folder for each launch, so the note cannot come from an earlier log, nor the
        // game find an earlier save.
        string folder = rig.NewFolder();
        string log = Path.Join(folder, "log.txt");
        var game = rig.StartGame("--data-dir", folder, "--size", $"{Studio.UsualSize.Width}x{Studio.UsualSize.Height}");
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(DesktopHost.FirstFrameNote))
        {
            // Without this, a game that died before its first frame would be waited for without
            // end.
            game.ThrowIfEnded();
            Thread.Sleep(1);
        }

        return game;
    }
}
