namespace Tazzle.Tools;

/// <param name="Frame">The median, in milliseconds.</param>
internal sealed record BareReading(double Frame, double PeakMegabytes, string Driver);
