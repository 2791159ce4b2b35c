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

            // Remembered as it was drawn, so that moves too small to count add up until they do.
            if (_before.TryGetValue(appearance, out var drawn))
                _before.Remove(appearance = drawn);
            else
                Changes.Add(appearance);

            _now.Add(appearance);
        }
    }
}
