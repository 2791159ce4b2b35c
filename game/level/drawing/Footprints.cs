/// <summary>Road pieces as seen from above.</summary>
internal static class Footprints
{
    // A ray that meets a piece's very edge may be rounded to just outside it.
    private const float Tolerance = 1e-3f;

    /// <summary>The nearest point on top of the piece.</summary>
    public static Vector3 Clamp(this Hitbox piece, Vector3 point) =>
        piece.Bounds.ClosestPoint(point) with { Y = piece.Bounds.Max.Y };

    public static bool Holds(this Hitbox piece, Vector3 point) =>
        piece.Bounds.Grown(Tolerance).ClosestPoint(point) with { Y = point.Y } == point;

    /// <summary>The first piece that holds both points, and so the straight line between them.</summary>
    public static Hitbox? Joining(this List<Hitbox> pieces, Vector3 one, Vector3 other)
    {
        foreach (var piece in pieces)
        {
            if (piece.Holds(one) && piece.Holds(other))
                return piece;
        }

        return null;
    }
}
