namespace Tazzle.Tools;

/// <param name="Whole">Milliseconds, up to the end of the swap.</param>
/// <param name="Logic">The milliseconds of that which were not spent drawing.</param>
/// <param name="Bytes">Allocated meanwhile, on any thread.</param>
internal readonly record struct FrameCost(double Whole, double Logic, long Bytes);
