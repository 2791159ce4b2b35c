namespace Tazzle.Engine;

/// <summary>An animation written as a function of time.</summary>
/// <param name="Pose">Poses the animated things for a moment from 0, the clip's start, to 1, its end.</param>
public sealed record PoseClip(float Seconds, Action<float> Pose, bool Loops = false);
