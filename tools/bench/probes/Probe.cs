namespace Tazzle.Tools;

/// <summary>The parts of the benchmark that run in a process of their own.</summary>
internal enum Probe
{
    Bare,
    BareLaunch,
    Thumbnails,
    Tour,
    Memory,
    Headless,
}
