/*
 * Starts every id empty through new(); a default value would hold nulls.
 */
namespace KavelloFoundation.Config;

public record struct IronSourcePlatformConfig()
{
    public string appKey = "";
    public string banner = "";
    public string mrec = "";
    public string interstitial = "";
    public string rewarded = "";
}
