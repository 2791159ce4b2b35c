namespace Tazzle.Engine;

public static class Maths
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <summary>One step of critically damped motion towards a target, which it never overshoots.</summary>
    /// <param name="velocity">Carried from one call to the next.</param>
    /// <param name="smoothTime">Roughly how long it takes to get there.</param>
    public static float Approach(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float gap = current - target;
        float drift = (velocity + stiffness * gap) * seconds;
        float decay = MathF.Exp(-stiffness * seconds);
        float newGap = (gap + drift) * decay;
        if (gap * newGap < 0)
        {
            velocity = 0;
            return target;
        }

        velocity = (velocity - stiffness * drift) * decay;
        return target + newGap;
    }

    /// <summary>The length of the straight segments that join the points in order.</summary>
    public static float PathLength(IReadOnlyList<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);

        return length;
    }
}
