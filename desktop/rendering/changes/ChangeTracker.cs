using System.Runtime.InteropServices;

namespace Tazzle.Desktop;

/// <summary>
/// Compares what a camera sees with what it saw when it was last drawn, and tells which solid things have stood still
/// long enough to be kept in the film's still picture.
/// </summary>
internal sealed class ChangeTracker
{
    /// <summary>Unchanged for this many frames, a thing settles. A thing that moves now and then stays out.</summary>
    public const int FramesToSettle = 10;

    private readonly Dictionary<Sighting.Key, Sighting> _seen = [];
    private int _frame;

    /// <summary>What came or went; a thing that moved or changed did both.</summary>
    public List<Appearance> Changes { get; } = [];

    /// <summary>What joined or left the still picture, as it looks there.</summary>
    public List<Appearance> Settling { get; } = [];

    public bool IsStill(in DrawItem item, int ordinal) =>
        _seen.TryGetValue(new Sighting.Key(item.Source, ordinal, item.Material.IsTransparent), out var sighting)
        && sighting.IsStill;

    public void Update(DrawList list)
    {
        _frame++;
        Changes.Clear();
        Settling.Clear();
        See(list.Solid);
        See(list.Transparent);
        foreach (var (key, sighting) in _seen)
        {
            if (sighting.Frame == _frame)
                continue;

            Changes.Add(sighting.Looks);
            if (sighting.IsStill)
                Settling.Add(sighting.Looks);

            _seen.Remove(key);
        }
    }

    private void See(ReadOnlySpan<DrawItem> items)
    {
        foreach (var (item, ordinal) in new Ordinals(items))
        {
            var looks = Appearance.Of(item);
            var key = new Sighting.Key(item.Source, ordinal, item.Material.IsTransparent);
            ref var sighting = ref CollectionsMarshal.GetValueRefOrAddDefault(_seen, key, out bool isKnown);
            if (isKnown && sighting.Looks == looks)
            {
                sighting.Frame = _frame;
                if (!sighting.IsStill && _frame - sighting.Since >= FramesToSettle && CanSettle(item))
                {
                    sighting.IsStill = true;
                    Settling.Add(looks);
                }

                continue;
            }

            if (isKnown)
            {
                Changes.Add(sighting.Looks);
                if (sighting.IsStill)
                    Settling.Add(sighting.Looks);
            }

            Changes.Add(looks);
            sighting = new Sighting { Looks = looks, Frame = _frame, Since = _frame };
        }
    }

    // Whatever is blended or drawn over the rest is drawn after the solid things, and so in every patch.
    private static bool CanSettle(in DrawItem item) => !item.Material.IsTransparent && !item.Material.IsOverlay;

    private struct Sighting
    {
        public Appearance Looks;

        /// <summary>When it was last seen.</summary>
        public int Frame;

        /// <summary>When it last changed.</summary>
        public int Since;

        public bool IsStill;

        /// <param name="Ordinal">A drawable may give several items; they follow one another in a list.</param>
        public readonly record struct Key(Drawable Source, int Ordinal, bool IsTransparent);
    }
}
