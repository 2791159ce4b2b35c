/*
 * Takes a single reading in this process and prints it as JSON, for Rig to read back or a person
 * to look at. Both arguments are required, though only Thumbnails and Tour use the folder.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tazzle.Tools;

internal sealed class ProbeCommand : Command
{
    public ProbeCommand()
        : base("probe", "Takes one reading on the current display and prints it as JSON; handy under a profiler.")
    {
        var probe = new Argument<Probe>("probe");
        var folder = new Argument<string>("folder") { Description = "The save that Thumbnails makes and Tour plays." };
        Arguments.Add(probe);
        Arguments.Add(folder);
        SetAction(given => Console.WriteLine(Take(given.GetRequiredValue(probe), given.GetRequiredValue(folder))));
    }

    /// <summary>
    /// BareLaunch prints an empty line at its first frame, the signal that the launch timer waits
    /// for; its JSON follows later. Tour is written as a list and read back as an array, which are
    /// the same in JSON. The last arm serves Headless.
    /// </summary>
    private static string Take(Probe probe, string folder) => probe switch
    {
        Probe.Bare => JsonSerializer.Serialize(BareWindow.Measure(), ToolsJson.Default.BareReading),
        Probe.BareLaunch =>
            JsonSerializer.Serialize(BareWindow.Measure(() => Console.WriteLine()), ToolsJson.Default.BareReading),
        Probe.Thumbnails => JsonSerializer.Serialize(Veteran.Prepare(folder), ToolsJson.Default.Int32),
        Probe.Tour => JsonSerializer.Serialize(Tour.Measure(folder), ToolsJson.Default.ListStretch),
        Probe.Memory => JsonSerializer.Serialize(LongPlay.MeasureMemory(), ToolsJson.Default.MemoryReading),
        _ => JsonSerializer.Serialize(LongPlay.MeasureHeadlessSpeed(), ToolsJson.Default.Double),
    };
}
