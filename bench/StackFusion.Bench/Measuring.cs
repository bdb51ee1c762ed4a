/*
 * Times single actions and reduces samples to a median or percentile.
 */
using System.Diagnostics;

namespace StackFusion.Bench;

/// <summary>Taking samples and summing them up.</summary>
internal static class Measuring
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Takes a real sample without interpolating: 200 samples give index 100 for the median and
        // 198 for the 99th percentile. It needs at least one sample and a percent from 0 to 99.
        return sorted[sorted.Count * percent / 100];
    }
}
