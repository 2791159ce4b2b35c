/*
 * Carries the answer of a successful check from GetAppUpdateInfo to StartUpdate.
 */
namespace Tazzle.Platform;

public sealed record AppUpdateInfo(UpdateAvailability UpdateAvailability);
