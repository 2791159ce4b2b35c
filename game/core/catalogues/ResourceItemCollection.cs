/// <summary>
/// Wraps a list of resource items that starts empty, not null.
/// </summary>
public sealed class ResourceItemCollection
{
    public List<ResourceItem> resourceItems = [];
}
