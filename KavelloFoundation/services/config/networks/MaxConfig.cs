/*
 * Keeps one SDK key beside both platforms' ad units; PlatformConfig copies the Android ones.
 */
namespace KavelloFoundation.Config;

public record struct MaxConfig()
{
    public string sdkKey = "";
    public MaxPlatformConfig android = new();
    public MaxPlatformConfig ios = new();

    public readonly MaxPlatformConfig PlatformConfig => android;

    public readonly string SdkKey => sdkKey;
}
