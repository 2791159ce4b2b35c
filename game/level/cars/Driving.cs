/// <summary>How everything on wheels drives, turns and crashes.</summary>
public static class Driving
{
    /// <summary>Units a second. Every level's timing rests on all cars sharing it.</summary>
    public const float CarSpeed = 12;

    public const float BlastForce = 80;
    private const float BlastRadius = 3;
    private const float TurnSeconds = 0.2f;

    public static Tween Drive(this Body body, IEnumerable<Vector3> points, float speed) =>
        body.TweenPath(points, speed, PathShape.CatmullRom).Eased(Easing.Linear);

    /// <summary>Turns to the heading of the stretch that starts at <paramref name="index"/>, if there is one.</summary>
    public static void TurnAlong(this Body body, Vector3[] points, int index)
    {
        if (index < points.Length - 1)
            body.TweenLookAt(body.Node.Position + (points[index + 1] - points[index]).NormalizedOrZero(), TurnSeconds);
    }

    /// <summary>Throws the body back and up from where it was hit, and sets it spinning.</summary>
    public static void Throw(this Body body, Vector3 hitPoint, float force, float lift)
    {
        body.AddBlast(force, hitPoint, BlastRadius);
        body.AddImpulse(Vector3.UnitY * lift, hitPoint);
        body.AddTorque(new Vector3(RandomTwist(), RandomTwist(), RandomTwist()));
    }

    public static float RandomTwist() => Dice.Fraction() > 0.5f ? 10 : -10;
}
