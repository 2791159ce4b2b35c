namespace Tazzle.Engine;

/// <summary>One tap of the vibration motor; both measures run from 0 to 1.</summary>
public readonly record struct HapticPulse(float Amplitude, float Frequency)
{
    public static HapticPulse SoftImpact => new(0.2f, 0.3f);

    public static HapticPulse MediumImpact => new(0.5f, 0.5f);
}
