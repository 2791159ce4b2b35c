/*
 * Tells how a review step ended; NoError is also the value before the end, so check IsDone first.
 */
namespace Tazzle.Platform;

public enum ReviewErrorCode
{
    NoError = 0,
    ErrorRequestingFlow = 1,
    ErrorLaunchingFlow = 2,
    PlayStoreNotFound = 3,
}
