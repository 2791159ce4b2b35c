using System.Collections.Concurrent;

/// <summary>Shared waits in game time. A wait holds no state, so every app in the process uses the same ones.</summary>
public static class Yielders
{
    private static readonly ConcurrentDictionary<float, Wait> _timeInterval = new(concurrencyLevel: 1, capacity: 32);

    public static Wait EndOfFrame => Wait.EndOfFrame;

    /// <param name="seconds">Rounded to hundredths.</param>
    public static Wait Get(float seconds) => _timeInterval.GetOrAdd((float)Math.Round(seconds, 2), Wait.Seconds);
}
