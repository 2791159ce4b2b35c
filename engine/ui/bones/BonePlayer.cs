namespace Tazzle.Engine;

/// <summary>
/// Plays 2D bone animation on the nodes beneath it, which are its bones. Each track plays one clip, and where two
/// move the same bone the higher track wins.
/// </summary>
public sealed class BonePlayer(params BoneClip[] clips) : Component
{
    private readonly Dictionary<string, Bone> _bones = [];
    private readonly SortedList<int, (BoneClip Clip, bool Loops, double Start)> _tracks = [];

    public void Play(int track, string clipName, bool loops)
    {
        _tracks[track] = (clips.Single(clip => clip.Name == clipName), loops, Clock.Time);
        OnUpdate();
    }

    protected internal override void OnUpdate()
    {
        for (int i = 0; i < _tracks.Count; i++)
        {
            var (clip, loops, start) = _tracks.GetValueAtIndex(i);
            double elapsed = Clock.Time - start;
            foreach (var (bone, keys) in clip.Timelines)
                BoneNamed(bone).Pose(keys, (float)(loops ? elapsed % clip.Seconds : elapsed));
        }
    }

    private Bone BoneNamed(string name) =>
        _bones.TryGetValue(name, out var bone) ? bone : _bones[name] = FindBone(name);

    private Bone FindBone(string name) => new(Node.Tree().Single(node => node.Name == name));
}
