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
        SetAction(given =>
        {
            object reading = Take(given.GetRequiredValue(probe), given.GetRequiredValue(folder));
            Console.WriteLine(JsonSerializer.Serialize(reading, reading.GetType(), ToolsJson.Default));
        });
    }

    private static object Take(Probe probe, string folder) => probe switch
    {
        Probe.Bare => BareWindow.Measure(),
        Probe.BareLaunch => BareWindow.Measure(() => Console.WriteLine()),
        Probe.Thumbnails => Veteran.Prepare(folder),
        Probe.Tour => Tour.Measure(folder),
        Probe.Memory => LongPlay.MeasureMemory(),
        _ => LongPlay.MeasureHeadlessSpeed(),
    };
}
