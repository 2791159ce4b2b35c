/*
 * Pairs a position with a rotation; TimeBody keeps its start pose in one.
 */
namespace Game_Tazzle;

public sealed record PointInTime(Vector3 position, Quaternion rotation);
