/// <summary>Marks a column that blocks the road.</summary>
public sealed class Column : Component
{
    public Body? rb;

    protected override void OnCreated() => rb = Node.Get<Body>();
}
