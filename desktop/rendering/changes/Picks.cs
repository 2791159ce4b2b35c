using System.Runtime.InteropServices;

namespace Tazzle.Desktop;

/// <summary>The stretches of an index buffer that one call draws. One list serves every mesh in turn.</summary>
internal sealed class Picks
{
    private readonly List<uint> _counts = [];
    private readonly List<nint> _byteOffsets = [];
    private int _end;

    /// <summary>The number of indices in each stretch.</summary>
    public ReadOnlySpan<uint> Counts => CollectionsMarshal.AsSpan(_counts);

    /// <summary>Where each of them starts in the index buffer.</summary>
    public ReadOnlySpan<nint> ByteOffsets => CollectionsMarshal.AsSpan(_byteOffsets);

    public void Clear()
    {
        _counts.Clear();
        _byteOffsets.Clear();
    }

    /// <summary>Indices that follow on from the last stretch lengthen it.</summary>
    public void Add(int from, int to)
    {
        if (_counts.Count == 0 || from != _end)
        {
            _byteOffsets.Add(from * sizeof(int));
            _counts.Add(0);
        }

        _counts[^1] += (uint)(to - from);
        _end = to;
    }
}
