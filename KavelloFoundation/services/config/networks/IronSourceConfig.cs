/*
 * Holds ironSource's settings per platform; PlatformConfig returns a copy of the Android ones.
 */
namespace KavelloFoundation.Config;

public record struct IronSourceConfig()
{
    public IronSourcePlatformConfig android = new();
    public IronSourcePlatformConfig ios = new();

    public readonly IronSourcePlatformConfig PlatformConfig => android;
}
