namespace Brantol.Tests.Packages;

/// <summary>Counts the bytes that repeatable work allocates.</summary>
internal static class Allocations
{
    /// <summary>
    /// The least of a few runs: the first may fill buffers, and a collection on another thread disturbs the count.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, 5).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
