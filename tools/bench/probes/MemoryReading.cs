namespace Tazzle.Tools;

/// <summary>The most that the process has held, in megabytes: after so many levels, and after further ones.</summary>
internal sealed record MemoryReading(double Peak, double LaterPeak)
{
    public const int Levels = 50;
    public const int FurtherLevels = 25;

    public static double PeakSoFar()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024);
    }
}
