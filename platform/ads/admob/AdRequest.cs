namespace Tazzle.Platform.Admob;

public sealed class AdRequest
{
    /// <summary>A banner heeds "collapsible", with the value "top" or "bottom".</summary>
    public Dictionary<string, string> Extras { get; } = [];
}
