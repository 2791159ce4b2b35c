using System.Buffers;

namespace Tazzle.Content;

/// <summary>The nearest triangle of a mesh at each pixel, worked out on the processor.</summary>
internal sealed class DepthView : IDisposable
{
    private readonly Mesh _mesh;
    private readonly int _width;
    private readonly int _height;
    private readonly Vector3[] _points;
    private readonly Pixel[] _pixels;

    /// <param name="toPixels">Gives x and y in pixels, and a depth that grows away from the eye.</param>
    public DepthView(Mesh mesh, Matrix4x4 toPixels, int width, int height)
    {
        (_mesh, _width, _height) = (mesh, width, height);
        _points = ArrayPool<Vector3>.Shared.Rent(mesh.Vertices.Length);
        _pixels = ArrayPool<Pixel>.Shared.Rent(width * height);
        _pixels.AsSpan(0, width * height).Fill(new Pixel(float.PositiveInfinity, -1));
        for (int i = 0; i < mesh.Vertices.Length; i++)
            _points[i] = Vector3.Transform(mesh.Vertices[i].Position, toPixels);

        for (int corner = 0; corner < mesh.Indices.Length; corner += 3)
            Cover(corner);
    }

    /// <summary>A square on the mesh's centre line, with z down its rows. Depth is the height turned over.</summary>
    public static DepthView FromAbove(Mesh mesh, float middleZ, float side, int cells)
    {
        var toCells = Matrix4x4.CreateTranslation(side / 2, 0, side / 2 - middleZ)
            * Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateScale(cells / side, cells / side, 1);
        return new DepthView(mesh, toCells, cells, cells);
    }

    /// <summary>Infinite where there is nothing.</summary>
    public float DepthAt(Vector2 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        return (uint)x < _width && (uint)y < _height ? _pixels[y * _width + x].Depth : float.PositiveInfinity;
    }

    /// <returns>Where the triangle starts among the mesh's indices, or -1 where there is nothing.</returns>
    public int SurfaceAt(int x, int y, out Vertex surface)
    {
        surface = default;
        int corner = _pixels[y * _width + x].Corner;
        if (corner < 0)
            return corner;

        var indices = _mesh.Indices.Slice(corner, 3);
        var share = Shares(_points[indices[0]], _points[indices[1]], _points[indices[2]], x, y);
        var (a, b, c) = (_mesh.Vertices[indices[0]], _mesh.Vertices[indices[1]], _mesh.Vertices[indices[2]]);
        surface = new Vertex(
            a.Position * share.X + b.Position * share.Y + c.Position * share.Z,
            Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z),
            Colour.Lerp(Colour.Lerp(a.Colour, b.Colour, share.Y / (share.X + share.Y + 1e-6f)), c.Colour, share.Z));
        return corner;
    }

    public void Dispose()
    {
        ArrayPool<Vector3>.Shared.Return(_points);
        ArrayPool<Pixel>.Shared.Return(_pixels);
    }

    // How much each corner counts at the middle of a pixel; one is negative outside the triangle.
    private static Vector3 Shares(Vector3 a, Vector3 b, Vector3 c, int x, int y)
    {
        var across = new Vector3(a.X, b.X, c.X) - new Vector3(x + 0.5f);
        var down = new Vector3(a.Y, b.Y, c.Y) - new Vector3(y + 0.5f);
        return Vector3.Cross(across, down) / DoubleArea(a, b, c);
    }

    private static float DoubleArea(Vector3 a, Vector3 b, Vector3 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Cover(int corner)
    {
        var indices = _mesh.Indices.Slice(corner, 3);
        var (a, b, c) = (_points[indices[0]], _points[indices[1]], _points[indices[2]]);
        if (MathF.Abs(DoubleArea(a, b, c)) < 1e-4f)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (left, right) = (Math.Max(0, (int)min.X), Math.Min(_width - 1, (int)max.X));
        var depths = new Vector3(a.Z, b.Z, c.Z);
        var step = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / DoubleArea(a, b, c);
        for (int y = Math.Max(0, (int)min.Y); y <= Math.Min(_height - 1, (int)max.Y); y++)
        {
            var share = Shares(a, b, c, left, y);
            for (int x = left; x <= right; x++, share += step)
            {
                // A hair of overlap leaves no pinholes along a shared edge.
                if (!Vector3.GreaterThanAll(share, new Vector3(-1e-4f)))
                    continue;

                float depth = Vector3.Dot(share, depths);
                if (depth < _pixels[y * _width + x].Depth)
                    _pixels[y * _width + x] = new Pixel(depth, corner);
            }
        }
    }

    private readonly record struct Pixel(float Depth, int Corner);
}
