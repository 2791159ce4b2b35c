/*
 * Keeps the unit ids fetched at run time, separately from those in the settings asset.
 * ParseAdSettings takes plain JSON, whether just downloaded or restored from the cache.
 * LoadCachedDynamicID restores it by undoing Base64, then UTF-8, then the XOR scrambling, the
 * reverse of how the fetch routine stores it.
 */
using System.Text;
using System.Text.Json;
using KavelloFoundation.Common;
using KavelloFoundation.Data;

namespace KavelloFoundation.Config;

public sealed partial class KavelloAppSettings
{
    private DynamicIdsConfig _dynamicIds = new();

    /// <summary>
    /// The struct is copied out, but its dictionaries are shared with the stored value, so a change
    /// to their entries would show here too.
    /// </summary>
    public DynamicIdsConfig DynamicIds => _dynamicIds;

    /// <summary>Replaces every runtime id by those of a plain document.</summary>
    /// <returns>False, with nothing changed, when the text is not a JSON object.</returns>
    public bool ParseAdSettings(string json)
    {
        try
        {
            var document = JsonElement.Parse(json);
            if (document.ValueKind != JsonValueKind.Object)
                return false;

            var admob = SettingsSections.Admob(document.Member(KavelloConstants.AD_NETWORK_NAME_ADMOB));
            // Assigned in one step after the sections are read, so an exception in a reader leaves
            // the previous ids whole. Ids absent from the new document do not survive from the old
            // one.
            _dynamicIds = new DynamicIdsConfig
            {
                admobAoa = admob.aoa,
                admobBanner = admob.banner,
                admobInterstitial = admob.interstitial,
                admobMrec = admob.mrec,
                admobRewarded = admob.rewarded,
                admobNativeOverlay = admob.nativeOverlay,
                admobNatives = admob.natives,
                admobImmersives = admob.immersives,
                yandexAoa = SettingsSections.Yandex(document.Member("yandex")).aoa,
            };
            return true;
        }
        catch (Exception exception) when (JsonReading.IsBadJson(exception))
        {
            return false;
        }
    }

    /// <summary>Takes the runtime ids from the last good reply. One that no longer decodes changes nothing.</summary>
    public void LoadCachedDynamicID()
    {
        string cache = KVLData.RuntimeDynamicIDs;
        byte[] bytes = new byte[cache.Length];
        // XorEncodeString throws on an empty code, so that case has to leave first.
        if (cache.Length == 0 || runtimeCodeAndroid.Length == 0)
            return;

        // Base64 turns 4 characters into at most 3 bytes, so a buffer as long as the text is large
        // enough: 8 characters give at most 6 bytes. Only the first count bytes are decoded below.
        if (!Convert.TryFromBase64String(cache, bytes, out int count))
            return;

        string scrambled = Encoding.UTF8.GetString(bytes, 0, count);
        ParseAdSettings(KavelloAppSettingUtils.XorEncodeString(scrambled, runtimeCodeAndroid));
    }
}
