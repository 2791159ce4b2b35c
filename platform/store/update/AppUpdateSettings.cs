namespace Tazzle.Platform;

public sealed class AppUpdateSettings
{
    /// <summary>Asking the store whether it has an update.</summary>
    public Behaviour Check { get; set; } = new();

    public UpdateAvailability Availability { get; set; } = UpdateAvailability.UpdateAvailable;

    /// <summary>What follows when the player accepts.</summary>
    public Behaviour Install { get; set; } = new();
}
