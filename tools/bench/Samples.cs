/*
 * Take measures one go at a time, and the percentiles are read from what it has gathered.
 */
using System.Diagnostics;

namespace Brimdash.Bench;

/// <summary>The time and the garbage of each go at one piece of work.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private readonly List<double> bytes = [];

    public double Median => Percentile(50);

    public double MedianBytes => Percentile(bytes, 50);

    public double Percentile(int percent) => Percentile(milliseconds, percent);

    public void Take(Action work)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var time = Stopwatch.GetElapsedTime(start);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(time.TotalMilliseconds);
    }

    /// <summary>
    /// Picks the sorted value at index count * percent / 100, rounded down: index 10 of 21 for the
    /// median, 297 of 300 for 99. It throws on an empty list and at 100 percent.
    /// </summary>
    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt(values.Count * percent / 100);
}
