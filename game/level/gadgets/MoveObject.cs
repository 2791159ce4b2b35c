public static class MoveObject
{
    /// <returns>A random walkable point near <paramref name="startPoint"/>, or zero when there is none.</returns>
    public static Vector3 R_Point_Ge(Vector3 startPoint, float radius) =>
        Physics.NearestWalkablePoint(startPoint + Dice.InsideUnitSphere() * radius, radius) ?? Vector3.Zero;
}
