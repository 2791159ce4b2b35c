/// <summary>
/// Pairs a kind of resource with an amount of it.
/// </summary>
public sealed class ResourceItem
{
    public ResourceType type;
    public int quatity;
}
