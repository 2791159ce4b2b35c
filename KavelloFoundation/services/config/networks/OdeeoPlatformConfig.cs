/*
 * Lists Odeeo's key and units, empty after new(), null in a default value.
 */
namespace KavelloFoundation.Config;

public record struct OdeeoPlatformConfig()
{
    public string appKey = "";
    public string icon = "";
    public string banner = "";
    public string rewarded = "";
    public string rewardedBanner = "";
}
