/// <summary>Where a line goes next.</summary>
/// <param name="Piece">The road piece that <paramref name="Point"/> lies on.</param>
/// <param name="Via">A point by way of which it is known to stay on the road.</param>
internal readonly record struct RoadStep(Vector3 Point, Hitbox Piece, Vector3? Via = null);
