namespace Tazzle.Engine;

/// <summary>A 2D animation: for each bone, by name, its keys in order of time.</summary>
public sealed class BoneClip(string name, params (string Bone, BoneKey[] Keys)[] timelines)
{
    private readonly Dictionary<string, float> _growths = timelines.ToDictionary(
        timeline => timeline.Bone,
        timeline => timeline.Keys.Max(key => MathF.Max(1, MathF.Max(key.Scale.X, key.Scale.Y))));

    public string Name => name;

    public float Seconds { get; } = timelines.Max(timeline => timeline.Keys[^1].Time);

    internal (string Bone, BoneKey[] Keys)[] Timelines => timelines;

    /// <summary>How many times the size it was built at a bone grows to, at most, by its own keys.</summary>
    internal float GrowthOf(string bone) => _growths.GetValueOrDefault(bone, 1);
}
