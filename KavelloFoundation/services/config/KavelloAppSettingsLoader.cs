using static KavelloFoundation.KavelloConstants;

namespace KavelloFoundation.Config;

/// <summary>
/// Hands every reader the same settings: those that the app registered as an asset, or else the ones in Resources.
/// The secret, the runtime code and its address are not shipped, and come from services.json.
/// </summary>
public static class KavelloAppSettingsLoader
{
    private static readonly AppLocal<KavelloAppSettings> s_appSettings = new(Read);

    public static KavelloAppSettings AppSettings => s_appSettings.Value;

    public static void Init() => LoadAppSettings();

    public static void LoadAppSettings() => s_appSettings.Value = Read();

    private static KavelloAppSettings Read()
    {
        var settings = Assets.Load<KavelloAppSettings>(KAVELLO_APP_SETTINGS_NAME) ?? ReadResource();
        var local = ServiceSettings.Current;
        Override(ref settings.AndroidAppSecret, local.AppSecret);
        Override(ref settings.runtimeCodeAndroid, local.RuntimeCode);
        Override(ref settings.runtimeUrlAndroid, local.Addresses.RuntimeAdUnits);
        return settings;
    }

    private static KavelloAppSettings ReadResource()
    {
        using var reader = new StreamReader(
            typeof(KavelloAppSettings).Assembly.GetManifestResourceStream(KAVELLO_APP_SETTINGS_NAME)
            ?? throw new InvalidOperationException($"The resource '{KAVELLO_APP_SETTINGS_NAME}' is missing."));

        return KavelloAppSettings.FromJson(reader.ReadToEnd());
    }

    private static void Override(ref string setting, string value)
    {
        if (value.Length > 0)
            setting = value;
    }
}
