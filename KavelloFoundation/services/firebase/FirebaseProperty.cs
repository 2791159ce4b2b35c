/*
 * Holds one analytics user property while FirebaseManager queues or sends it.
 */
namespace KavelloFoundation.Firebase;

public sealed record FirebaseProperty(string Name, string Value);
