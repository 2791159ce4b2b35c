using System.Diagnostics;

namespace Tazzle.Tools;

/// <summary>How busy the whole process keeps the processor: every thread of it, the rasteriser's included.</summary>
internal sealed class ProcessorMeter
{
    private readonly TimeSpan _busyBefore = Busy();
    private readonly long _start = Stopwatch.GetTimestamp();

    /// <summary>Cores' worth of work since the meter was made.</summary>
    public double Cores => (Busy() - _busyBefore) / Stopwatch.GetElapsedTime(_start);

    private static TimeSpan Busy()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
