using Vantor.Utilities;

/// <summary>Haptics, for players who have left them on.</summary>
public static class VibrateUtil
{
    public static void VibrateMedium() => Play(HapticPulse.MediumImpact);

    public static void VibrateSoft() => Play(HapticPulse.SoftImpact);

    /// <summary>The faintest tick, for drawing.</summary>
    public static void VibrateSoftMiliseconds() => Play(new HapticPulse(Amplitude: 0, Frequency: 1));

    private static void Play(HapticPulse pulse)
    {
        if (Prefs.GetInt(Helper.VibrationSetting, 1) == 1)
            Haptics.Play(pulse);
    }
}
