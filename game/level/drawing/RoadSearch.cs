/// <summary>Finds the point of the road that takes a line towards the finger.</summary>
/// <param name="End">The line's last point.</param>
/// <param name="EndPiece">The piece that the line is on.</param>
/// <param name="HasStrayed">Whether the finger has left the road, so the line may slide along its own piece.</param>
internal readonly record struct RoadSearch(List<Hitbox> Pieces, Vector3 End, Hitbox? EndPiece, bool HasStrayed)
{
    /// <param name="touched">The piece under the finger; null off the road.</param>
    /// <returns>Null when no piece will do.</returns>
    public RoadStep? Towards(Vector3 finger, Hitbox? touched)
    {
        var branch = FindOtherCollider();
        RoadStep? nearest = null;
        foreach (var piece in Pieces)
        {
            if (piece.Holds(End) && piece.Holds(finger))
                return new RoadStep(finger, piece);
            if (piece == EndPiece && !HasStrayed)
                continue;

            var onPiece = piece.Clamp(finger);
            if (ByWayOf(onPiece, finger) is { } roundCorner)
                return roundCorner;

            bool liesUnderTouchedPiece = touched is not null && piece != touched && piece.Holds(finger);
            if (liesUnderTouchedPiece || (branch is not null && piece != branch))
                continue;
            if (nearest is not { } best || Vector3.Distance(onPiece, End) < Vector3.Distance(best.Point, End))
                nearest = new RoadStep(onPiece, piece);
        }

        // A finger that is just round the next corner is followed, even if a piece behind the line is nearer.
        return (EndPiece is null ? null : ByWayOf(EndPiece.Clamp(finger), finger)) ?? nearest;
    }

    /// <summary>Where the line leaves its piece for another, so that it does not cut across the verge.</summary>
    /// <returns>Null when the straight way is on the road already, and a corner would only put a kink in it.</returns>
    public Vector3? CornerBefore(RoadStep step, Vector3 finger)
    {
        if (EndPiece is null || Pieces.Joining(End, step.Point) is not null)
            return null;

        var corner = EndPiece.Clamp(finger);
        if (Pieces.Joining(corner, step.Point) is not null)
            return corner;

        // The finger has run on past the junction, where a corner would be a spike: turn at the junction itself.
        var junction = step.Via ?? step.Piece.Clamp(End);
        return Pieces.Joining(End, junction) is null ? corner : junction;
    }

    private RoadStep? ByWayOf(Vector3 corner, Vector3 finger) =>
        Pieces.Joining(End, corner) is not null && Pieces.Joining(corner, finger) is { } beyond
            ? new RoadStep(finger, beyond, corner)
            : null;

    /// <summary>At a junction, a piece that the line could turn into. All hold its end, so the first will do.</summary>
    private Hitbox? FindOtherCollider()
    {
        foreach (var piece in Pieces)
        {
            if (piece != EndPiece && piece.Holds(End))
                return piece;
        }

        return null;
    }
}
