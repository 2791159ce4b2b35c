namespace Tazzle.Engine;

/// <summary>The vibration motor. A desktop has none, so a pulse is something to observe and nothing more.</summary>
public static class Haptics
{
    private static readonly AppLocal<Action<HapticPulse>?> Observers = new();

    public static event Action<HapticPulse> Played
    {
        add => Observers.Value += value;
        remove => Observers.Value -= value;
    }

    public static void Play(HapticPulse pulse) => Observers.Value?.Invoke(pulse);
}
