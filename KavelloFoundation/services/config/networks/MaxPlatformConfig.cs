/*
 * Lists Max's ad units, empty after new() but null in a default value.
 */
namespace KavelloFoundation.Config;

public record struct MaxPlatformConfig()
{
    public string aoa = "";
    public string banner = "";
    public string mrec = "";
    public string interstitial = "";
    public string rewarded = "";
}
