namespace Tazzle.Engine;

/// <summary>
/// Leaves out what lies inside a mesh's solid parts, which no view of it can show: half a lamp sunk into a body, an
/// axle through it, the faces where two blocks overlap.
/// </summary>
public static class Innards
{
    // Both in the mesh's units: for a model, world units, and far below a pixel.
    private const float Depth = 0.002f;
    private const float Weld = 1e-4f;

    /// <summary>
    /// A copy without the triangles that lie wholly inside another part. A part is the triangles that meet at their
    /// corners; only a closed and convex one hides anything, so that whatever it holds is out of sight from everywhere.
    /// </summary>
    public static Mesh WithoutInnards(this Mesh mesh)
    {
        var vertices = mesh.Vertices;
        int[] corners = WeldedCorners(mesh);
        int[] parts = PartsOf(corners, vertices.Length);
        Vector3[] points = [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position)];
        var solids = Solids(corners, parts, points);

        var kept = new Mesh();
        int[] renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        var indices = mesh.Indices;
        for (int part = 0; part < mesh.PartCount; part++)
        {
            if (part > 0)
                kept.BeginPart();

            var (start, count) = mesh.Part(part);
            for (int corner = start; corner < start + count; corner += 3)
            {
                if (IsInside(corner, parts[corners[corner]]))
                    continue;

                for (int i = corner; i < corner + 3; i++)
                {
                    if (renumbered[indices[i]] < 0)
                        renumbered[indices[i]] = kept.AddVertex(vertices[indices[i]]);
                }

                kept.AddTriangle(
                    renumbered[indices[corner]], renumbered[indices[corner + 1]], renumbered[indices[corner + 2]]);
            }
        }

        kept.Trim();
        return kept;

        bool IsInside(int corner, int part)
        {
            foreach (var solid in solids)
            {
                if (solid.Part != part && solid.Holds(points[corner], points[corner + 1], points[corner + 2]))
                    return true;
            }

            return false;
        }
    }

    /// <summary>For each corner of each triangle, a number shared by every vertex at the same place.</summary>
    private static int[] WeldedCorners(Mesh mesh)
    {
        var places = new Dictionary<(int, int, int), int>();
        var vertices = mesh.Vertices;
        int[] welded = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var at = Vector3.Round(vertices[i].Position / Weld);
            var key = ((int)at.X, (int)at.Y, (int)at.Z);
            if (!places.TryGetValue(key, out welded[i]))
                places[key] = welded[i] = places.Count;
        }

        return [.. mesh.Indices.ToArray().Select(index => welded[index])];
    }

    /// <summary>For each place, the part that it belongs to.</summary>
    private static int[] PartsOf(int[] corners, int places)
    {
        int[] joined = [.. Enumerable.Range(0, places)];
        int Root(int place)
        {
            while (joined[place] != place)
                place = joined[place] = joined[joined[place]];

            return place;
        }

        for (int corner = 0; corner < corners.Length; corner += 3)
        {
            joined[Root(corners[corner + 1])] = Root(corners[corner]);
            joined[Root(corners[corner + 2])] = Root(corners[corner]);
        }

        return [.. Enumerable.Range(0, places).Select(Root)];
    }

    /// <param name="points">The place of each corner.</param>
    private static List<Solid> Solids(int[] corners, int[] parts, Vector3[] points)
    {
        List<Solid> solids = [];
        foreach (var part in Enumerable.Range(0, corners.Length / 3).GroupBy(triangle => parts[corners[3 * triangle]]))
        {
            int[] cornersOfPart = [.. part.SelectMany(triangle => Enumerable.Range(3 * triangle, 3))];
            var edges = new Dictionary<(int, int), int>();
            List<Plane> faces = [];
            var bounds = Extent.Around(points[cornersOfPart[0]], Vector3.Zero);
            foreach (int first in cornersOfPart.Where(corner => corner % 3 == 0))
            {
                var (a, b, c) = (points[first], points[first + 1], points[first + 2]);
                bounds = bounds.Including(a).Including(b).Including(c);
                if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f)
                    faces.Add(Plane.CreateFromVertices(a, b, c));

                for (int side = 0; side < 3; side++)
                {
                    var (from, to) = (corners[first + side], corners[first + (side + 1) % 3]);
                    var edge = (Math.Min(from, to), Math.Max(from, to));
                    if (from != to)
                        edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }

            if (!edges.Values.All(uses => uses == 2))
                continue;

            var places = cornersOfPart.DistinctBy(corner => corners[corner]).Select(corner => points[corner]);
            solids.Add(new Solid(part.Key, [.. faces], bounds, [.. places]));
        }

        return solids;
    }

    /// <summary>A closed part, which hides what it holds if it is convex.</summary>
    /// <param name="places">Its corners, to find out whether it is; for most parts there is no need to.</param>
    private sealed class Solid(int part, Plane[] faces, Extent bounds, Vector3[] places)
    {
        // Neighbouring points tend to lie outside the same face, so the search for one starts at the last found.
        private int _last;
        private bool? _isConvex;

        public int Part => part;

        /// <summary>Whether a triangle is inside, by some depth: being convex, it is if its corners are.</summary>
        public bool Holds(Vector3 a, Vector3 b, Vector3 c) =>
            Within(a, Depth) && Within(b, Depth) && Within(c, Depth)
            && (_isConvex ??= places.All(place => Within(place, -1e-4f)));

        /// <param name="depth">How far behind every face; less than 0 allows so far in front.</param>
        private bool Within(Vector3 point, float depth)
        {
            if (Vector3.Clamp(point, bounds.Min, bounds.Max) != point)
                return false;

            for (int i = 0; i < faces.Length; i++)
            {
                int face = (_last + i) % faces.Length;
                if (Plane.DotCoordinate(faces[face], point) > -depth)
                {
                    _last = face;
                    return false;
                }
            }

            return true;
        }
    }
}
