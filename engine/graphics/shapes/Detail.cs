namespace Tazzle.Engine;

/// <summary>
/// How finely a <see cref="MeshBuilder"/> cuts curves into straight edges. By default each shape takes the sides and
/// steps that it asks for. Given a tolerance, it takes as few as keep it within that distance of its true curves, and
/// never more than it asks for.
/// </summary>
/// <param name="Tolerance">The most that a drawing may stray from its curves, in the pen's units; 0 for none.</param>
public readonly record struct Detail(float Tolerance)
{
    /// <summary>Every shape as finely as it asks.</summary>
    public static Detail Full => default;

    public bool IsFull => Tolerance <= 0;

    /// <summary>For a mesh never drawn larger than so many pixels to its unit: within a quarter of a pixel.</summary>
    public static Detail AtMost(float pixelsPerUnit) => new(0.25f / pixelsPerUnit);

    /// <summary>The same limit for a pen that stretches what it draws by up to a factor.</summary>
    public Detail Stretched(float factor) => new(Tolerance / factor);

    /// <summary>
    /// The sides of a polygon round a whole circle, an even number, and how far out to put its corners for a radius of
    /// 1. With fewer sides than asked, the corners stand out as far as the middles of the edges fall in, so that it
    /// strays half as far as a polygon inside the circle would. With as many, it is that polygon, as asked.
    /// </summary>
    public (int Sides, float Swell) Round(int asked, float radius)
    {
        // Such an edge turns by 4 atan(sqrt(stray / radius)).
        int sides = Needed(asked, 4 * MathF.Atan(MathF.Sqrt(Tolerance / radius)));
        return (sides, sides < asked ? 2 / (1 + MathF.Cos(MathF.PI / sides)) : 1);
    }

    /// <summary>
    /// Like <see cref="Round"/>, for a ball cut as many times from pole to pole as half round. Each patch of it is cut
    /// corner to corner, and that longer edge must stay within the tolerance too.
    /// </summary>
    public (int Sides, float Swell) Ball(int asked, float radius)
    {
        // Such a diagonal turns by what an edge of a circle would, and its cosine is the square of that of a step.
        float diagonal = MathF.Min(4 * MathF.Atan(MathF.Sqrt(Tolerance / radius)), MathF.PI / 2);
        int sides = Needed(asked, MathF.Acos(MathF.Sqrt(MathF.Cos(diagonal))));
        float step = MathF.Cos(MathF.Tau / sides);
        return (sides, sides < asked ? 2 / (1 + MathF.Sqrt((1 + step * step) / 2)) : 1);
    }

    /// <summary>The steps for an arc whose ends stay where they are, and so whose corners lie on it.</summary>
    public int Steps(int asked, float radius, float degrees)
    {
        if (IsFull)
            return asked;

        if (Tolerance >= radius)
            return Math.Min(asked, 1);

        // A chord falls in from its arc by radius (1 - cos(half its turn)).
        float turn = 2 * MathF.Acos(1 - Tolerance / radius);
        int needed = (int)MathF.Ceiling(float.DegreesToRadians(degrees) / turn - 1e-3f);
        return Math.Min(Math.Max(needed, 1), asked);
    }

    /// <summary>The even number of sides round a circle whose steps turn by an angle at most.</summary>
    private int Needed(int asked, float step)
    {
        if (IsFull)
            return asked;

        int needed = (int)MathF.Ceiling(MathF.Tau / step - 1e-3f);
        return Math.Min(Math.Max(needed + (needed & 1), 4), asked);
    }
}
