namespace KavelloFoundation.Ads;

/// <summary>
/// Says, for as long as it is enabled, that its screen wants an ad of some format at some place, or wants none.
/// </summary>
public abstract class BasePlacementController : Component
{
    /// <summary>When off, the screen hides the ad of whatever screen lies beneath it.</summary>
    public bool _showOnEnabled;

    public AdPosition _position;
    public string _placement = "";

    public bool ShowOnEnabled => _showOnEnabled;

    public AdPosition Position => _position;

    internal virtual bool ActualShowOnEnabled => _showOnEnabled && AdRules.IsEligible;
}
