/*
 * Sorts shadow casters by how long each has been drawn unchanged. Update records the frame's
 * casters in _seen, then Sort refills the lists from it. Casters are compared by value, so a new
 * matrix or mesh version makes a new key of age 0, and the old key drops out in the same frame.
 */
using System.Runtime.InteropServices;

namespace Tazzle.Desktop;

/// <summary>Compares each frame's casters with the last, to tell what stands still from what moves.</summary>
internal sealed class CasterTracker
{
    private const int FramesToSettle = 30;

    private readonly Dictionary<Caster, (long Since, long LastSeen)> _seen = [];
    private long _frame;

    public List<Caster> Still { get; } = [];

    public List<Caster> Moving { get; } = [];

    /// <summary>Those that came or went in this frame; one that moved did both.</summary>
    public List<Caster> Changed { get; } = [];

    public bool StillOnesChanged { get; private set; }

    public void Update(ReadOnlySpan<DrawItem> items)
    {
        _frame++;
        Changed.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.CastsShadow)
                See(new Caster(item.Mesh, item.Mesh.Version, item.Part, item.World));
        }

        Sort();
    }

    private void See(Caster caster)
    {
        // Equal casters within one frame share an entry, so Changed gets them once.
        ref var frames = ref CollectionsMarshal.GetValueRefOrAddDefault(_seen, caster, out bool isKnown);
        frames = (isKnown ? frames.Since : _frame, _frame);
        if (!isKnown)
            Changed.Add(caster);
    }

    private void Sort()
    {
        Still.Clear();
        Moving.Clear();
        StillOnesChanged = false;
        foreach (var (caster, (since, lastSeen)) in _seen)
        {
            long age = lastSeen - since;
            if (lastSeen == _frame)
            {
                (age >= FramesToSettle ? Still : Moving).Add(caster);
                // True only in the frame of passing from Moving to Still: a caster first seen in
                // frame 5 reaches age 30 in frame 35.
                StillOnesChanged |= age == FramesToSettle;
            }
            else
            {
                // Dictionary allows Remove during enumeration, but not adding.
                _seen.Remove(caster);
                Changed.Add(caster);
                // The age stopped at the last sighting, so it tells whether the caster had been in
                // Still.
                StillOnesChanged |= age >= FramesToSettle;
            }
        }
    }
}
