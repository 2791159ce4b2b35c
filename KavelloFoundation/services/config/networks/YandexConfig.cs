namespace KavelloFoundation.Config;

public record struct YandexConfig()
{
    // Spelled as the settings assets spell it.
    public YandexPlatformConfig adnroid = new();
    public YandexPlatformConfig ios = new();

    public readonly YandexPlatformConfig PlatformConfig => adnroid;
}
