namespace Tazzle.Engine;

/// <summary>
/// Fills a vertical scroll view with any number of rows, building only as many as can be seen at once.
/// </summary>
/// <param name="rowTemplate">Builds a <see cref="UiNode"/>.</param>
public sealed class RecyclingList(ScrollView view, Template rowTemplate) : Component
{
    private readonly Dictionary<int, UiNode> _shown = [];
    private readonly Stack<UiNode> _spare = new();

    // The top of each row, and after them the bottom of the last.
    private readonly List<float> _edges = [0];

    public required Func<int, float> HeightOf { get; init; }

    /// <summary>
    /// Writes the contents of the row at an index into a node, which may have shown another row before.
    /// </summary>
    public required Action<int, Node> Fill { get; init; }

    /// <summary>Setting it asks for every height, and every visible row's contents, afresh.</summary>
    public int Count
    {
        get => _edges.Count - 1;
        set
        {
            _edges.RemoveRange(1, Count);
            for (int i = 0; i < value; i++)
                _edges.Add(_edges[^1] + HeightOf(i));

            view.Content.Size = view.Content.Size with { Y = _edges[^1] };
            PutAwayRowsOutside(0, -1);
        }
    }

    protected internal override void OnUpdate()
    {
        // A margin, because the view may yet move in this frame.
        float margin = view.ViewLength / 4;
        int first = RowAt(view.Position - margin);
        int last = Math.Min(RowAt(view.Position + view.ViewLength + margin), Count - 1);
        PutAwayRowsOutside(first, last);
        for (int index = first; index <= last; index++)
        {
            if (!_shown.ContainsKey(index))
                Show(index);
        }
    }

    private int RowAt(float position)
    {
        int found = _edges.BinarySearch(position);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    private void PutAwayRowsOutside(int first, int last)
    {
        foreach (var (index, row) in _shown)
        {
            if (index >= first && index <= last)
                continue;

            _shown.Remove(index);
            row.Active = false;
            _spare.Push(row);
        }
    }

    private void Show(int index)
    {
        var row = _shown[index] = _spare.TryPop(out var spare) ? spare : (UiNode)rowTemplate.Instantiate(view.Content);
        float top = _edges[index], bottom = _edges[index + 1];
        row.Place(Anchor.Top, 0, -(top + bottom) / 2, view.Rect.Area.Width, bottom - top);
        Fill(index, row);
        row.Active = true;
    }
}
