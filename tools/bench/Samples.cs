/*
 * Nearest-rank percentiles: the result is one of the samples, never a value between two.
 */
namespace Cubefall.Tools;

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Of 4 samples the median is at index ceil(2) - 1 = 1, the lower middle one; an empty list
        // throws.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
