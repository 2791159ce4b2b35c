namespace KavelloFoundation.Util;

public static class MiscUtil
{
    /// <summary>The seconds between attempts to load; the last repeats.</summary>
    public static readonly int[] WAIT_TIMES = [2, 2, 4, 8, 16, 32, 64];

    /// <summary>The wait before the next attempt to load, after <paramref name="index"/> failures in a row.</summary>
    public static int GetWaitTimeInSeconds(int index) => WAIT_TIMES[Math.Min(index, WAIT_TIMES.Length - 1)];
}
