using System.Diagnostics.CodeAnalysis;

/// <summary>What a ray has hit; the default is a miss.</summary>
public readonly record struct ContactInfo(Vector3 point, Hitbox? collider)
{
    [MemberNotNullWhen(true, nameof(collider), nameof(transform))]
    public bool contacted => collider is not null;

    public Node? transform => collider?.Owner;
}
