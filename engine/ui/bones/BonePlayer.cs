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
        var clip = clips.Single(clip => clip.Name == clipName);
        _tracks[track] = (clip, loops, Clock.Time);
        MakePixelsAhead(clip);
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

    // A picture that grows past its size at rest is shown at sizes that its screen did not make ahead.
    private void MakePixelsAhead(BoneClip clip)
    {
        foreach (var image in Node.AllInChildren<UiImage>())
        {
            float growth = 1;
            for (var bone = image.Node; bone is not null && bone != Node; bone = bone.Parent)
                growth *= clip.GrowthOf(bone.Name);

            if (growth > 1)
                image.MakePixelsAhead(growth);
        }
    }

    private Bone BoneNamed(string name) =>
        _bones.TryGetValue(name, out var bone) ? bone : _bones[name] = FindBone(name);

    private Bone FindBone(string name) => new(Node.Tree().Single(node => node.Name == name));
}
