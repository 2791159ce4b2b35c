/*
 * Tells whether the simulated dependency check of CloudServices.CheckDependencies succeeded or
 * failed.
 */
namespace Tazzle.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
