using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>The graphics card's copy of a mesh, which follows the mesh's changes.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The number of floats in each member of <see cref="Vertex"/>.</summary>
    private static readonly int[] VertexLayout = [3, 3, 4, 2];

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly Picks _picks;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly TriangleRuns _runs = new();
    private int? _version;
    private Task<int[]>? _sorting;

    public GpuMesh(GL gl, Mesh mesh, Picks picks)
    {
        (_gl, _mesh, _picks) = (gl, mesh, picks);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        float* offset = null;
        for (uint member = 0; member < VertexLayout.Length; offset += VertexLayout[member++])
        {
            gl.EnableVertexAttribArray(member);
            gl.VertexAttribPointer(member, VertexLayout[member], GLEnum.Float, false, (uint)sizeof(Vertex), offset);
        }
    }

    /// <summary>Brings the card's copy up to date ahead of a draw of it as the item.</summary>
    public void Prepare(in DrawItem item)
    {
        if (_version != _mesh.Version)
            Upload(mayReorder: item.Source is MeshView && !item.Material.IsTransparent);
        else if (_sorting is { IsCompleted: true } sorting)
            TakeSorted(sorting);
    }

    /// <param name="frustum">In the mesh's own space. Triangles far outside it are left out.</param>
    public void Draw(in DrawItem item, in Frustum frustum)
    {
        Prepare(item);
        _gl.BindVertexArray(_array);

        _runs.Pick(_mesh.Part(item.Part), frustum, _picks);
        if (_picks.Counts.IsEmpty)
            return;

        fixed (uint* counts = _picks.Counts)
        fixed (nint* offsets = _picks.ByteOffsets)
        {
            _gl.MultiDrawElements(
                GLEnum.Triangles, counts, GLEnum.UnsignedInt, (void**)offsets, (uint)_picks.Counts.Length);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Upload(bool mayReorder)
    {
        // A mesh that has changed once will change again, and is not worth sorting.
        bool isLasting = _version is null;
        var usage = isLasting ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _sorting = null;
        _version = _mesh.Version;
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _mesh.Vertices, usage);
        UploadIndices(_mesh.Indices, usage);
        if (isLasting && mayReorder)
            SortAhead();
    }

    // Sorting a whole level would take most of a frame's time in the frame that brings it in, which draws all of it
    // anyway, and for which the order does not matter: a worker sorts, and meanwhile the triangles go as they came.
    private void SortAhead()
    {
        var mesh = _mesh;
        _sorting = Workers.Make(() => SpatialOrder.IndicesOf(mesh));
    }

    // Only while the mesh is as it was sorted: a change since would have uploaded it again and let the sorting go.
    private void TakeSorted(Task<int[]> sorting)
    {
        _sorting = null;
        _gl.BindVertexArray(_array);
        UploadIndices(sorting.GetAwaiter().GetResult(), BufferUsageARB.StaticDraw);
    }

    private void UploadIndices(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _runs.Measure(_mesh.Vertices, indices);
    }
}
