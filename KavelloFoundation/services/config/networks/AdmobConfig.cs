/*
 * Holds AdMob's settings per platform; PlatformConfig returns the shared Android object.
 */
namespace KavelloFoundation.Config;

public sealed class AdmobConfig
{
    public AdmobPlatformConfig android = new();
    public AdmobPlatformConfig ios = new();

    public AdmobPlatformConfig PlatformConfig => android;
}
