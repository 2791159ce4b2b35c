/*
 * Takes percentiles by nearest rank: of 7 values, the 50th is the fourth smallest.
 */
namespace Tazzle.Tools;

internal static class Percentiles
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // Needs at least one value and a percent above 0, or the index is -1.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
