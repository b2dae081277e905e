namespace EmberCrest.Testing;

/// <summary>Measures what a piece of work allocates on this thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The least that any of a few rounds of the work allocates. The runtime can allocate once on a thread while it recompiles a
    /// hot method (7,864 bytes, seen in one round in three on a loaded machine); a cost of the work itself shows in every round.
    /// </summary>
    public static long Least(Action round, int rounds = 3)
    {
        long least = long.MaxValue;
        for (int i = 0; i < rounds; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            round();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
