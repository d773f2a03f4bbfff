using System.Diagnostics;

namespace Quorlix.Workbench;

/// <summary>The milliseconds that each run of some work took, and the bytes that the runs allocated.</summary>
public sealed class Timings
{
    /// <summary>Long enough for the runtime to have compiled the hot code for good.</summary>
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    readonly List<double> milliseconds = [];
    long bytes;

    public int Count => milliseconds.Count;

    public double Mean => milliseconds.Average();

    public double Median => Percentile(50);

    public double BytesPerRun => (double)bytes / milliseconds.Count;

    public static Timings Of(int runs, Action work)
    {
        var timings = new Timings();
        for (var i = 0; i < runs; i++)
            timings.Take(work);
        return timings;
    }

    public static void WarmUp(Action work)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUpTime;)
            work();
    }

    public double Percentile(double rank) => milliseconds.Order().ElementAt((int)Math.Round(rank / 100 * (milliseconds.Count - 1)));

    public void Take(Action work)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
