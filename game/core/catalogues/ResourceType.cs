/// <summary>
/// Lists the kinds of ResourceItem; RemoveAds is 0, hence the default.
/// </summary>
public enum ResourceType
{
    RemoveAds,
}
