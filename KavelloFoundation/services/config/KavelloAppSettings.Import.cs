/*
 * Copies the publisher's Android and iOS documents into the settings asset. Import handles network
 * sections that have one part for each platform, ImportSharedKey handles keys common to both, and
 * Mediation builds the lists for each ad format. The runtime address and code, and the Apple app
 * id, are read last from the top level of each document.
 */
using System.Text.Json;
using KavelloFoundation.Common;

namespace KavelloFoundation.Config;

public sealed partial class KavelloAppSettings
{
    /// <summary>
    /// Fills the asset from the publisher's settings documents, one for each platform. A section that is absent, or of
    /// the wrong shape, leaves its part as it was; only the mediation lists are always replaced.
    /// </summary>
    public void LoadDynamicData(JsonElement? androidConfig, JsonElement? iosConfig)
    {
        // A null document becomes an undefined element, which is not an object and has no members,
        // so the checks below treat it like a document without sections.
        var (android, ios) = (androidConfig.GetValueOrDefault(), iosConfig.GetValueOrDefault());

        Import("adjust", SettingsSections.Adjust, ref _adjust.android, ref _adjust.ios);
        Import(KavelloConstants.AD_NETWORK_NAME_ADMOB, SettingsSections.Admob, ref _admob.android, ref _admob.ios);
        Import("max", SettingsSections.Max, ref _max.android, ref _max.ios);
        Import("ironSource", SettingsSections.IronSource, ref _ironSource.android, ref _ironSource.ios);
        Import("topon", SettingsSections.TopOn, ref _topOn.android, ref _topOn.ios);
        Import("yandex", SettingsSections.Yandex, ref _yandex.adnroid, ref _yandex.ios);
        Import(KavelloConstants.AD_NETWORK_NAME_ODEEO, SettingsSections.Odeeo, ref _odeeo.android, ref _odeeo.ios);
        ImportSharedKey("max", "sdkKey", ref _max.sdkKey);
        ImportSharedKey("topon", "appKey", ref _topOn.appKey);

        _appOpen = Mediation("aoa");
        _banner = Mediation("banner");
        _mrec = Mediation("mrec");
        _interstitial = Mediation("interstitial");
        _rewarded = Mediation("rewarded");

        // These are top-level members, so a document that omits one sets it to empty text instead
        // of keeping the old value. An empty runtime address or code in turn makes the runtime
        // fetch end without a request.
        if (android.IsObject)
            (runtimeUrlAndroid, runtimeCodeAndroid) = (android.Text("runtimeURL"), android.Text("runtimeCode"));

        if (ios.IsObject)
        {
            AppleAppId = ios.Text("appleAppId");
            (runtimeUrlIOS, runtimeCodeIOS) = (ios.Text("runtimeURL"), ios.Text("runtimeCode"));
        }

        // The ref parameters let one routine write to either platform's field. The platforms are
        // checked independently, and a section that is present replaces its whole part, not single
        // members of it.
        void Import<T>(string name, Func<JsonElement, T> read, ref T forAndroid, ref T forIos)
        {
            if (android.Member(name).IsObject)
                forAndroid = read(android.Member(name));

            if (ios.Member(name).IsObject)
                forIos = read(ios.Member(name));
        }

        // The iOS document wins whenever it has the member, even when that is empty or null. With
        // "A" for Android and "B" for iOS the key becomes "B"; with only the Android section it
        // becomes "A", or empty text if that section lacks the member. With neither, the key stays
        // as it was.
        void ImportSharedKey(string section, string name, ref string key)
        {
            if (ios.Member(section).Has(name))
                key = ios.Member(section).Text(name);
            else if (android.Member(section).IsObject)
                key = android.Member(section).Text(name);
        }

        AdFormatMediationConfig Mediation(string format) => new()
        {
            android = SettingsSections.MediationList(android, format),
            ios = SettingsSections.MediationList(ios, format),
        };
    }
}
