/*
 * Carries Yandex's app-open unit, empty after new(), null in a default value.
 */
namespace KavelloFoundation.Config;

public record struct YandexPlatformConfig()
{
    public string aoa = "";
}
