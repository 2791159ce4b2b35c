namespace Tazzle.Desktop;

/// <summary>Compares what a camera sees with what it saw when it was last drawn.</summary>
internal sealed class ChangeTracker
{
    private HashSet<Appearance> _before = [];
    private HashSet<Appearance> _now = [];

    /// <summary>What came or went; a thing that moved or changed did both.</summary>
    public List<Appearance> Changes { get; } = [];

    public void Update(DrawList list)
    {
        (_before, _now) = (_now, _before);
        Changes.Clear();
        See(list.Solid);
        See(list.Transparent);
        foreach (var gone in _before)
            Changes.Add(gone);

        _before.Clear();
    }

    private void See(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            var appearance = Appearance.Of(item);
            _now.Add(appearance);
            if (!_before.Remove(appearance))
                Changes.Add(appearance);
        }
    }
}
