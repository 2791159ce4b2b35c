/*
 * Holds one analytics event while FirebaseManager queues or sends it.
 */
namespace KavelloFoundation.Firebase;

public sealed record FirebaseEvent(string EventName, AnalyticsParameter[] Parameters);
