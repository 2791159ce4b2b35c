namespace Tazzle.Engine;

/// <summary>Questions to the running app's physical world. They see it as it is now, not as of the last step.</summary>
public static class Physics
{
    /// <summary>
    /// Has a worker run the solver once, so that the first level to move does not wait for its code to be compiled.
    /// An app in lock-step would only wait for the worker.
    /// </summary>
    public static void WarmUp()
    {
        if (!App.Current.Environment.LockStep)
            Workers.Run(PhysicsWorld.Rehearse).Forget();
    }

    /// <summary>The nearest hitbox on the ray, triggers included; none that the ray starts inside.</summary>
    public static RayHit? Cast(Ray ray, LayerSet layers)
    {
        RayHit? nearest = null;
        foreach (var hitbox in App.Current.Physics.Hitboxes)
        {
            if (layers.Contains(hitbox.Node.Layer) && hitbox.Shape.DistanceAlong(ray) is { } distance
                && !(distance >= nearest?.Distance))
            {
                nearest = new RayHit(hitbox, ray.At(distance), distance);
            }
        }

        return nearest;
    }

    /// <summary>The closest point on top of a <see cref="Hitbox.IsWalkable"/> hitbox, if one is within reach.</summary>
    public static Vector3? NearestWalkablePoint(Vector3 point, float reach) => App.Current.Physics.Hitboxes
        .Where(hitbox => hitbox.IsWalkable)
        .Select(hitbox => hitbox.Bounds.ClosestPoint(point) with { Y = hitbox.Bounds.Max.Y })
        .Where(candidate => Vector3.Distance(candidate, point) <= reach)
        .Select(candidate => (Vector3?)candidate)
        .MinBy(candidate => Vector3.Distance(candidate!.Value, point));
}
