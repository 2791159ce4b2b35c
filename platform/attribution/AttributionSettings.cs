namespace Tazzle.Platform;

/// <summary>How the requests for ids end.</summary>
public sealed class AttributionSettings : Behaviour
{
    /// <summary>The link through which the app is taken to have been installed; empty for none.</summary>
    public string DeferredDeepLink { get; set; } = "";
}
