using System.Buffers;

namespace Tazzle.Content;

/// <summary>The nearest triangle of a mesh that faces the eye at each pixel, worked out on the processor.</summary>
internal sealed class DepthView : IDisposable
{
    // The workers that paint portraits share one of each size. The shared pool would keep one for every thread, and
    // these are megabytes.
    private static readonly ArrayPool<Pixel> PixelPool = ArrayPool<Pixel>.Create(1 << 22, maxArraysPerBucket: 1);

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
        _pixels = PixelPool.Rent(width * height);
        _pixels.AsSpan(0, width * height).Fill(new Pixel(float.PositiveInfinity, -1));
        for (int i = 0; i < mesh.Vertices.Length; i++)
            _points[i] = Vector3.Transform(mesh.Vertices[i].Position, toPixels);

        float handedness = MathF.Sign(toPixels.GetDeterminant());
        for (int corner = 0; corner < mesh.Indices.Length; corner += 3)
            Cover(corner, handedness);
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

    /// <summary>Where the triangle starts among the mesh's indices, or -1 where there is nothing.</summary>
    public int CornerAt(int x, int y) => _pixels[y * _width + x].Corner;

    public Vertex SurfaceAt(int x, int y)
    {
        var indices = _mesh.Indices.Slice(CornerAt(x, y), 3);
        var share = Shares(_points[indices[0]], _points[indices[1]], _points[indices[2]], x, y);
        var (a, b, c) = (_mesh.Vertices[indices[0]], _mesh.Vertices[indices[1]], _mesh.Vertices[indices[2]]);
        return new Vertex(
            a.Position * share.X + b.Position * share.Y + c.Position * share.Z,
            Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z),
            Colour.Lerp(Colour.Lerp(a.Colour, b.Colour, share.Y / (share.X + share.Y + 1e-6f)), c.Colour, share.Z));
    }

    public void Dispose()
    {
        ArrayPool<Vector3>.Shared.Return(_points);
        PixelPool.Return(_pixels);
    }

    // How much each corner counts at the middle of a pixel.
    private static Vector3 Shares(Vector3 a, Vector3 b, Vector3 c, int x, int y)
    {
        var across = new Vector3(a.X, b.X, c.X) - new Vector3(x + 0.5f);
        var down = new Vector3(a.Y, b.Y, c.Y) - new Vector3(y + 0.5f);
        return Vector3.Cross(across, down) / DoubleArea(a, b, c);
    }

    private static float DoubleArea(Vector3 a, Vector3 b, Vector3 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    // The first pixel whose middle is at or past a place.
    private static int FirstFrom(float place, int limit) => Math.Clamp((int)MathF.Ceiling(place - 0.5f), 0, limit);

    private static float Crossing(Vector3 from, Vector3 to, float y) =>
        from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    private void Cover(int corner, float handedness)
    {
        var indices = _mesh.Indices.Slice(corner, 3);
        var (a, b, c) = (_points[indices[0]], _points[indices[1]], _points[indices[2]]);
        float area = DoubleArea(a, b, c);
        if (area * handedness > -1e-4f)
            return;

        float slopeX = ((b.Z - a.Z) * (c.Y - a.Y) - (c.Z - a.Z) * (b.Y - a.Y)) / area;
        float slopeY = ((c.Z - a.Z) * (b.X - a.X) - (b.Z - a.Z) * (c.X - a.X)) / area;
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        (b, c) = b.Y <= c.Y ? (b, c) : (c, b);
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        for (int y = FirstFrom(a.Y, _height), below = FirstFrom(c.Y, _height); y < below; y++)
        {
            float level = y + 0.5f;
            var (one, other) = (Crossing(a, c, level), level < b.Y ? Crossing(a, b, level) : Crossing(b, c, level));
            var (left, right) = (FirstFrom(MathF.Min(one, other), _width), FirstFrom(MathF.Max(one, other), _width));
            float depth = a.Z + slopeX * (left + 0.5f - a.X) + slopeY * (level - a.Y);
            foreach (ref var pixel in _pixels.AsSpan(y * _width + left, right - left))
            {
                if (depth < pixel.Depth)
                    pixel = new Pixel(depth, corner);

                depth += slopeX;
            }
        }
    }

    private readonly record struct Pixel(float Depth, int Corner);
}
