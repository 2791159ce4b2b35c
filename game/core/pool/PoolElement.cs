/// <summary>Marks a node that the <see cref="Pooler"/> made.</summary>
public sealed class PoolElement : Component
{
    private Body? _Rigidbody2D;

    /// <summary>The id of the template it was made from.</summary>
    public int PoolID { get; set; }

    /// <summary>The template it was made from, when the pool made it; it then stands for that template.</summary>
    public Template? Source { get; internal set; }

    public Node transform => Node;

    public Body? rigidbody2D => _Rigidbody2D ??= Node.Get<Body>();
}
