/*
 * Holds Adjust's settings per platform; PlatformConfig returns the shared Android object.
 */
namespace KavelloFoundation.Config;

public sealed class AdjustConfig
{
    public AdjustPlatformConfig android = new();
    public AdjustPlatformConfig ios = new();

    public AdjustPlatformConfig PlatformConfig => android;
}
