/// <summary>Marks a node that the <see cref="Pooler"/> made.</summary>
public sealed class PoolElement : Component
{
    private Body? _Rigidbody2D;

    /// <summary>The id of the template it was made from.</summary>
    public int PoolID { get; set; }

    public Node transform => Node;

    public Body? rigidbody2D => _Rigidbody2D ??= Node.Get<Body>();
}
