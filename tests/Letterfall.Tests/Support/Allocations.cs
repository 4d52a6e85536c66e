namespace Letterfall.Tests.Support;

public static class Allocations
{
    /// <summary>
    /// The bytes that some work allocates each time. It is the least of a few tries, because a collection that another test
    /// sets off adds the unused rest of this thread's buffer to the count.
    /// </summary>
    public static long Of(Action work)
    {
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 5 && least > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
