namespace Tazzle.Tests;

internal static class Garbage
{
    /// <summary>
    /// The bytes that a second of frames allocates. It takes the least of a few seconds: what the frames cost shows in
    /// every one of them, while the runtime's own work on this thread, after a collection say, shows in just one.
    /// </summary>
    public static long BytesAllocatedInASecond(this HeadlessHost host) => Enumerable.Range(0, 5).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
