namespace Tazzle.Tools;

/// <param name="Frame">The median, in milliseconds.</param>
/// <param name="Cores">The processor's work meanwhile, in cores.</param>
internal sealed record BareReading(double Frame, double Cores, double PeakMegabytes, string Driver);
