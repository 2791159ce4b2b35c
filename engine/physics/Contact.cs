namespace Tazzle.Engine;

/// <summary>A first touch, as one side sees it.</summary>
public readonly record struct Contact(Hitbox OtherHitbox, Vector3 Point)
{
    public Node Other => OtherHitbox.Owner;
}
