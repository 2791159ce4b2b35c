/*
 * Holds Odeeo's settings per platform; PlatformConfig returns a copy of the Android ones.
 */
namespace KavelloFoundation.Config;

public record struct OdeeoConfig()
{
    public OdeeoPlatformConfig android = new();
    public OdeeoPlatformConfig ios = new();

    public readonly OdeeoPlatformConfig PlatformConfig => android;
}
