/*
 * Lists TopOn's app id and placements, empty after new(), null in a default value.
 */
namespace KavelloFoundation.Config;

public record struct TopOnPlatformConfig()
{
    public string appId = "";
    public string aoa = "";
    public string banner = "";
    public string mrec = "";
    public string interstitial = "";
    public string rewarded = "";
}
