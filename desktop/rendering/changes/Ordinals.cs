namespace Tazzle.Desktop;

/// <summary>
/// A list's items, each with its place among the items of the same drawable, which follow one another. That place
/// tells apart what one drawable gives several of, from frame to frame.
/// </summary>
internal readonly ref struct Ordinals(ReadOnlySpan<DrawItem> items)
{
    private readonly ReadOnlySpan<DrawItem> _items = items;

    public Enumerator GetEnumerator() => new(_items);

    public ref struct Enumerator(ReadOnlySpan<DrawItem> items)
    {
        private readonly ReadOnlySpan<DrawItem> _items = items;
        private int _index = -1;
        private int _ordinal;

        public readonly (DrawItem Item, int Ordinal) Current => (_items[_index], _ordinal);

        public bool MoveNext()
        {
            if (++_index >= _items.Length)
                return false;

            bool isSameSource = _index > 0 && ReferenceEquals(_items[_index].Source, _items[_index - 1].Source);
            _ordinal = isSameSource ? _ordinal + 1 : 0;
            return true;
        }
    }
}
