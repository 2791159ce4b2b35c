namespace KavelloFoundation.Util;

/// <summary>Shared waits, in real time.</summary>
public static class WaitObjects
{
    public static readonly Wait WaitForOneSecond = Wait.RealSeconds(1);
    public static readonly Wait WaitFor45Seconds = Wait.RealSeconds(45);
}
