namespace Tazzle.Engine;

/// <summary>Rotations in degrees.</summary>
public static class Turn
{
    /// <summary>Positive tips the forward axis down.</summary>
    public static Quaternion AboutX(float degrees) => About(Vector3.UnitX, degrees);

    /// <summary>Positive turns the forward axis to the right.</summary>
    public static Quaternion AboutY(float degrees) => About(Vector3.UnitY, degrees);

    /// <summary>Positive is anticlockwise on the screen.</summary>
    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The turn about the vertical axis alone that points the forward axis along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
}
