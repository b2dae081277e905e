/*
 * Times a world's steps one by one and sums them up as a mean, a 99th percentile, bytes allocated
 * and full collections. Of runs the same loop twice: once to warm up, with the times thrown away,
 * and once to measure.
 */
using System.Diagnostics;

namespace EmberCrest.Playtest.Benchmarks;

/// <summary>What a run of frames cost. Times are milliseconds.</summary>
public sealed record StepCost(double Mean, double Percentile99, double BytesPerFrame, int FullCollections)
{
    private const double FrameBudget = 1000.0 / 60;

    /// <param name="upkeep">Runs between frames, off the clock.</param>
    public static StepCost Of(World world, int frames, Action? upkeep = null)
    {
        // The first frames compile code and grow the pools.
        Run(world, new double[Math.Min(frames, 1500)], upkeep);
        // Clears the warm-up's garbage before the count is read, so that this forced collection is
        // not charged to the run.
        GC.Collect();
        int collections = GC.CollectionCount(2);
        double[] times = new double[frames];
        long bytes = Run(world, times, upkeep);
        Array.Sort(times);
        // The times must be sorted by now: for 3000 frames this picks index 2970, leaving 29
        // slower ones. Frames must be at least 1.
        return new StepCost(times.Average(), times[frames * 99 / 100], (double)bytes / frames, GC.CollectionCount(2) - collections);
    }

    public override string ToString() =>
        $"mean {Mean:0.000} ms ({Mean / FrameBudget:0.0%} of a frame), 99th percentile {Percentile99:0.000} ms ({Percentile99 / FrameBudget:0.0%}), "
        + $"{BytesPerFrame:0} bytes a frame, {FullCollections} full collections";

    private static long Run(World world, double[] times, Action? upkeep)
    {
        long bytes = 0;
        for (int i = 0; i < times.Length; i++)
        {
            upkeep?.Invoke();
            // Read after the upkeep, which keeps its time and allocations out. Only this thread's
            // allocations are counted.
            long allocated = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
            world.Step();
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return bytes;
    }
}
