namespace Vuvud.Platform.Tests;

/// <summary>Counts the bytes the test's own thread allocates while something runs.</summary>
internal static class Allocations
{
    /// <summary>
    /// The fewest bytes any of a few rounds of <paramref name="calls"/> calls allocated. Now and then the
    /// runtime does work of its own on the thread (moving a hot method to faster code) that lands in one
    /// round; an allocation of the code under test shows in every round.
    /// </summary>
    public static long FewestPerRound(Action call, int calls, int rounds = 3)
    {
        var fewest = long.MaxValue;
        for (var round = 0; round < rounds; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < calls; i++)
            {
                call();
            }

            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
