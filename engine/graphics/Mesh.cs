using System.Runtime.InteropServices;

namespace Tazzle.Engine;

/// <summary>
/// Triangles in one or more parts, each drawn with its own material. A triangle a, b, c faces the way of
/// <c>Cross(b - a, c - a)</c>. Apps may share a mesh for as long as nobody changes it: change a <see cref="Copy"/>.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _partStarts = [0];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public int PartCount => _partStarts.Count;

    public Extent Bounds { get; private set; }

    /// <summary>Goes up with every change, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>What a renderer may draw in its place where it shows smaller. A copy has none of them.</summary>
    public CoarserCuts? Coarser { get; set; }

    /// <summary>The stretch of <see cref="Indices"/> that a part takes.</summary>
    public (int Start, int Count) Part(int part)
    {
        int end = part + 1 < _partStarts.Count ? _partStarts[part + 1] : _indices.Count;
        return (_partStarts[part], end - _partStarts[part]);
    }

    /// <returns>The new vertex's index.</returns>
    public int AddVertex(in Vertex vertex)
    {
        Bounds =
            _vertices.Count == 0 ? new Extent(vertex.Position, vertex.Position) : Bounds.Including(vertex.Position);
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange(a, b, c);
        Version++;
    }

    /// <summary>Two triangles over four corners given in order round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Triangles added from here on belong to the next part.</summary>
    public void BeginPart() => _partStarts.Add(_indices.Count);

    /// <summary>Replaces every vertex, keeping the triangles.</summary>
    public void Reshape(Func<Vertex, Vertex> change)
    {
        Vertex[] old = [.. _vertices];
        _vertices.Clear();
        foreach (var vertex in old)
            AddVertex(change(vertex));
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _partStarts.RemoveRange(1, _partStarts.Count - 1);
        Bounds = default;
        Version++;
    }

    /// <summary>Makes room beforehand, for a mesh that will be filled in the midst of play.</summary>
    public void Reserve(int vertices, int indices)
    {
        _vertices.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
    }

    /// <summary>Lets go of the room for growing, which may be half of what a finished mesh holds.</summary>
    public void Trim()
    {
        _vertices.TrimExcess();
        _indices.TrimExcess();
    }

    public Mesh Copy()
    {
        var copy = new Mesh { Bounds = Bounds };
        copy._vertices.AddRange(_vertices);
        copy._indices.AddRange(_indices);
        copy._partStarts.AddRange(_partStarts.Skip(1));
        return copy;
    }
}
