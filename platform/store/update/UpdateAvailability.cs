/*
 * Lists what a check can find; StartUpdate shows its dialog for UpdateAvailable and for no other
 * value.
 */
namespace Tazzle.Platform;

public enum UpdateAvailability
{
    Unknown = 0,
    UpdateNotAvailable = 1,
    UpdateAvailable = 2,
    DeveloperTriggeredUpdateInProgress = 3,
}
