namespace Tazzle.Engine;

/// <summary>A 2D animation: for each bone, by name, its keys in order of time.</summary>
public sealed class BoneClip(string name, params (string Bone, BoneKey[] Keys)[] timelines)
{
    public string Name => name;

    public float Seconds { get; } = timelines.Max(timeline => timeline.Keys[^1].Time);

    internal (string Bone, BoneKey[] Keys)[] Timelines => timelines;
}
