/*
 * Checks the settings the SDK ships with, the independence of its assemblies from the game, and
 * the import of remote settings documents. The import test starts from settings with a few values
 * in place, loads one document for Android and one for iOS, and compares the outcome section by
 * section.
 */
using System.Text.Json;
using KavelloFoundation.Config;
using Tazzle.Platform;

namespace Tazzle.Tests.Sdk;

public class SettingsTests : SdkFixture
{
    [Fact]
    public void The_shipped_settings_serve_every_format_and_hold_no_secret_and_no_address()
    {
        Boot();
        var settings = KavelloAppSettingsLoader.AppSettings;

        Assert.All(
            [settings.AppOpen, settings.Banner, settings.Mrec, settings.Interstitial, settings.Rewarded],
            format => Assert.Contains(AdPlatform.Admob, format.PlatformConfig!.Select(entry => entry.adPlatform)));
        Assert.Equal(5, settings.Interstitial.PlatformConfig![0].priorityConfig.waitingSeconds);
        Assert.All(
            [settings.Admob.android.rewarded, settings.Max.android.banner, settings.Yandex.PlatformConfig.aoa],
            Assert.NotEmpty);
        // These values have to stay empty in the shipped settings; other tests supply the secret,
        // the runtime code and the address through services.json.
        Assert.All(
            [settings.AppSecret, settings.runtimeCodeAndroid, settings.runtimeUrlAndroid, settings.Max.SdkKey],
            Assert.Empty);
    }

    [Fact]
    public void The_sdk_and_the_stand_ins_know_nothing_of_the_game()
    {
        // The two types stand for their assemblies, and only direct references are looked at.
        var references = new[] { typeof(KavelloAppSettings), typeof(ServiceSettings) }
            .SelectMany(type => type.Assembly.GetReferencedAssemblies())
            .Select(assembly => assembly.Name);

        Assert.DoesNotContain(typeof(GeoLocation).Assembly.GetName().Name, references);
    }

    [Fact]
    public void The_importer_replaces_what_a_document_has_and_leaves_the_rest()
    {
        // These values show what an import overwrites. The icon survives because "odeeo" is not an
        // object in the new document, but the banner list becomes null and AppleAppId empty,
        // although neither document names them.
        var settings = KavelloAppSettings.FromJson("""
            { "_odeeo": { "android": { "icon": "kept" } }, "_banner": { "android": [] }, "AppleAppId": "old" }
            """);

        // The first document fills the Android side and the second the iOS side. Several entries
        // have the wrong type on purpose, such as the text for "mrec" and the number for "odeeo".
        settings.LoadDynamicData(
            JsonElement.Parse("""
                {
                  "adjust": { "token": "t", "events": { "inter_click": 7 } },
                  "mediationConfiguration": {
                    "aoa": [{ "adPlatform": 3,
                              "priorityConfig": { "priority": 1, "waitingSeconds": 2, "maxImpressionCount": 3 } }],
                    "mrec": "none"
                  },
                  "admob": { "appOpen": "a", "nativeAd": { "shop": "n", "Win": "upper" } },
                  "max": { "sdkKey": "android key", "banner": "b" },
                  "topon": { "appKey": "android key", "mrecPlacement": "m" },
                  "ironSource": { "devkey": "d" },
                  "odeeo": 5,
                  "runtimeURL": "https://ids.example/"
                }
                """),
            JsonElement.Parse("""
                { "max": { "aoa": "i" }, "topon": { "appKey": "ios key" }, "yandex": { "appOpen": "y" } }
                """));

        Assert.Equal(
            [new MediationPriority(AdPlatform.Yandex, new PriorityConfig(1, 2, 3))], settings.AppOpen.android!);
        // A list of the wrong type becomes empty, while a missing one becomes null.
        Assert.Empty(settings.Mrec.android!);
        Assert.All([settings.Banner.android, settings.AppOpen.ios], Assert.Null);
        // Both keys are shared by the platforms. Only the Android document has one for Max, so
        // that stays; both have one for TopOn, and the iOS key wins.
        Assert.Equal(("android key", "ios key"), (settings.Max.SdkKey, settings.TopOn.appKey));
        Assert.Equal(("b", "i", "m"), (settings.Max.android.banner, settings.Max.ios.aoa, settings.TopOn.android.mrec));
        // "yandex" appears only in the iOS document, so its Android side reads as empty text and
        // not as null.
        Assert.Equal(
            ("", "y", "d"), (settings.Yandex.adnroid.aoa, settings.Yandex.ios.aoa, settings.IronSource.android.appKey));
        // The event token was given as the number 7 and is kept as text.
        Assert.Equal(("7", "kept"), (settings.Adjust.android.eventTokens["inter_click"], settings.Odeeo.android.icon));
        Assert.Equal(("https://ids.example/", ""), (settings.runtimeUrlAndroid, settings.AppleAppId));
        // "SHOP" finds the key "shop", but "Win" is not found even by its exact spelling, so a
        // native placement has to be stored in lower case.
        Assert.Equal(
            ("n", ""),
            (settings.GetAdmobNativeAdUnitForPlacement("SHOP"), settings.GetAdmobNativeAdUnitForPlacement("Win")));
    }
}
