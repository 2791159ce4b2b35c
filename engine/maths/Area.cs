namespace Tazzle.Engine;

/// <summary>An upright rectangle, edges included.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at the given fractions of the width and the height, counted from <see cref="Min"/>.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
