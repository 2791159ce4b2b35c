/// <summary>The parent of a level's road pieces.</summary>
public sealed class Ground : Component
{
    /// <summary>One for each child that has a hitbox, in their order.</summary>
    public readonly List<Hitbox> listBoxCollider = [];

    protected override void OnCreated() =>
        listBoxCollider.AddRange(Node.Children.Select(child => child.Get<Hitbox>()).OfType<Hitbox>());

    protected override void OnDestroyed() => listBoxCollider.Clear();
}
