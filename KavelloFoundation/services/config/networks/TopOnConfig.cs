/*
 * Keeps an app key beside both platforms' settings; PlatformConfig copies the Android ones.
 */
namespace KavelloFoundation.Config;

public record struct TopOnConfig()
{
    public string appKey = "";
    public TopOnPlatformConfig android = new();
    public TopOnPlatformConfig ios = new();

    public readonly TopOnPlatformConfig PlatformConfig => android;
}
