/*
 * Runs the whole benchmark and prints its verdict. Rig publishes the programs and starts a
 * display, each probe then takes its reading in a child process, and Goals turns the readings into
 * figures. The exit code is 0 only when every goal is reached, so a script can rely on it.
 */
using System.CommandLine;

namespace Tazzle.Tools;

internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures the published game on software OpenGL, beside a window that only clears and swaps. "
            + "Needs Xvfb, openbox and xdotool, and is run from the repository's root.")
    {
        Subcommands.Add(new ProbeCommand());
        SetAction(_ => Run());
    }

    private static int Run()
    {
        using var rig = new Rig();
        Console.WriteLine($"{Environment.ProcessorCount} processors, load average {Rig.LoadAverage}");
        // Read first, because the frame and memory goals are multiples of it.
        var bare = rig.Probe(Probe.Bare, ToolsJson.Default.BareReading);
        // Must come before the tour, which plays the save that this probe makes in the rig's
        // folder. The number it returns is not needed.
        rig.Probe(Probe.Thumbnails, ToolsJson.Default.Int32);
        var tour = rig.Probe(Probe.Tour, ToolsJson.Default.StretchArray);

        // The elements are evaluated from top to bottom, so the remaining measurements run one
        // after another and do not compete for the processor.
        Figure[] figures =
        [
            .. Goals.OfFrames(tour, bare),
            Goals.OfLaunch(Launches.Compare(rig)),
            .. Goals.OfMemory(rig.Probe(Probe.Memory, ToolsJson.Default.MemoryReading), bare),
            Goals.OfHeadlessPlay(rig.Probe(Probe.Headless, ToolsJson.Default.Double)),
            Goals.OfMinimised(Launches.PercentWhileMinimised(rig)),
        ];
        Console.WriteLine($"\nBare window: {bare.Frame:0.00} ms a frame, {bare.Cores:0.00} cores, "
            + $"{bare.PeakMegabytes:0} MB at most, "
            + $"on {bare.Driver}; load average now {Rig.LoadAverage}");
        Array.ForEach(figures, Console.WriteLine);

        int reached = figures.Count(figure => figure.IsReached);
        Console.WriteLine($"{reached} of {figures.Length} goals reached");
        return reached == figures.Length ? 0 : 1;
    }
}
