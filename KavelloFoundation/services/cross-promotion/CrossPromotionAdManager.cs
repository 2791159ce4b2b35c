/*
 * Loads the list on Initialize or on the first RequestAd, from the service and, failing that, from
 * the cache file. Requests made before there is a list wait in a queue, which OnAdReady empties in
 * order. _ads is null until a load succeeds, and an empty array counts as loaded. After a failed
 * load the queue is kept, and the next RequestAd tries again. Reports take another path: they wait
 * for the advertising id and are then posted as JSON.
 */
using System.Text;
using System.Text.Json;
using System.Web;
using KavelloFoundation.Common;
using KavelloFoundation.MMP;
using KavelloFoundation.Network;

namespace KavelloFoundation.CrossPromotion;

/// <summary>
/// Hands out entries of the list of the publisher's other apps, and reports what became of them. The list is downloaded
/// once in a run; when that fails, the last good one serves.
/// </summary>
public sealed class CrossPromotionAdManager
{
    public const string CACHE_FILE_NAME = "cross_promotion_ads.json";

    private static readonly AppLocal<CrossPromotionAdManager> s_instance = new(() => new CrossPromotionAdManager());

    private readonly List<Action<KVLAd>> _pendingAdRequestActions = [];
    /// <summary>
    /// Keeps a second load from starting while one is under way; requests made meanwhile only join
    /// the queue.
    /// </summary>
    private bool _adLoading;
    private bool _initialized;
    private KVLAd[]? _ads;

    private CrossPromotionAdManager()
    {
    }

    public static CrossPromotionAdManager Instance => s_instance.Value;

    public string CacheFilePath => DataFolder.PathOf(CACHE_FILE_NAME);

    private static string? ADS_URL => AddressOf("/v1/cross-promotion/ads");

    private static string? AD_ACTION_URL => AddressOf("/v1/cross-promotion/data");

    public void Initialize()
    {
        if (_initialized)
            return;

        // Stays set even if the load fails, so a second Initialize does not retry; RequestAd does.
        _initialized = true;
        LoadAds();
    }

    /// <summary>Answers with a random entry as soon as there is a list; never, if the list is empty.</summary>
    public void RequestAd(Action<KVLAd> callback)
    {
        if (_ads is not null)
        {
            PickRandomAd(callback);
            return;
        }

        // Queued before the load starts, because without a service address the load falls back on
        // the cache and answers the queue within this same call.
        _pendingAdRequestActions.Add(callback);
        LoadAds();
    }

    /// <summary>
    /// Delegates are equal when target and method are, so passing the same method of the same
    /// object again finds the queued request. Only one entry is removed.
    /// </summary>
    public void RemovePendingListener(Action<KVLAd> callback) => _pendingAdRequestActions.Remove(callback);

    public void ReportImpression(KVLAd ad, string placement) =>
        Report(advertisingId => AdActionRequestBody.Builder.CreateImpression(ad.id, advertisingId, placement));

    public void ReportClick(KVLAd ad, string placement) =>
        Report(advertisingId => AdActionRequestBody.Builder.CreateClick(ad.id, advertisingId, placement));

    /// <summary>
    /// The tracking address must already have a query, since the context is appended with "&amp;".
    /// For id 7, app com.example.game and placement "default", the context is
    /// "7;com.example.game;default" and is sent as "7%3bcom.example.game%3bdefault".
    /// </summary>
    public string GetContextTrackingUrl(KVLAd ad, string placement)
    {
        string context = FormattableString.Invariant($"{ad.id};{App.Current.Definition.Identifier};{placement}");
        return $"{ad.trackingUrl}&adgroup={HttpUtility.UrlEncode(context)}";
    }

    private static string? AddressOf(string path) =>
        ServiceAddresses.Join(ServiceSettings.Current.Addresses.CrossPromotion, path);

    private static void Report(Func<string, AdActionRequestBody> bodyFor)
    {
        // Without a service address nothing is reported, and the advertising id is not asked for.
        if (AD_ACTION_URL is not { } url)
            return;

        MMPManager.Instance.GetAdvertisingId(advertisingId =>
        {
            string json = JsonSerializer.Serialize(bodyFor(advertisingId), SdkJson.Default.AdActionRequestBody);
            RestClient.Instance?.Post(url, json, onSuccess: null, onError: null);
        });
    }

    private static KVLAd[]? TryParseList(string json)
    {
        try
        {
            // A byte order mark survives decoding as the first character, and the JSON parser
            // would reject it.
            var ads = JsonHelper.getJsonArray<KVLAd>(json.TrimStart('\uFEFF'));
            // One null entry rejects the whole list, so that no callback is ever handed a null ad.
            return ads.Any(ad => ad is null) ? null : ads;
        }
        catch (Exception exception) when (JsonReading.IsBadJson(exception))
        {
            return null;
        }
    }

    private void LoadAds()
    {
        if (_adLoading || _ads is not null)
            return;

        _adLoading = true;
        LoadFromCloud(succeeded =>
        {
            // Cleared on failure too, or no later request could start another load.
            _adLoading = false;
            if (!succeeded)
                TryLoadFromCache();

            if (_ads is not null)
                OnAdReady();
        });
    }

    private void LoadFromCloud(Action<bool> completion)
    {
        if (ADS_URL is { } url && RestClient.Instance is { } client)
            client.Get(url, reply => completion(TryAccept(reply)), _ => completion(false));
        else
            completion(false);
    }

    private bool TryAccept(string reply)
    {
        _ads = TryParseList(reply);
        // The reply is stored only once it has been parsed, so a bad one does not overwrite the
        // last good list. It is written as received, on a worker.
        if (_ads is not null)
            Workers.Run(() => SafeFile.TryWrite(CacheFilePath, Encoding.UTF8.GetBytes(reply))).Forget();

        return _ads is not null;
    }

    private void TryLoadFromCache()
    {
        // The cached text passes the same checks as a reply; if it fails them, _ads stays null and
        // the queue goes on waiting.
        if (SafeFile.TryRead(CacheFilePath) is { } cache)
            _ads = TryParseList(Encoding.UTF8.GetString(cache));
    }

    private void OnAdReady()
    {
        // One by one, since an answer may withdraw a request that is further down the queue.
        while (_pendingAdRequestActions is [var callback, ..])
        {
            // Removed before it is answered: a callback that withdrew itself would otherwise leave
            // another request at index 0 to be removed in its place.
            _pendingAdRequestActions.RemoveAt(0);
            Guard.Run(callback, PickRandomAd);
        }
    }

    private void PickRandomAd(Action<KVLAd> callback)
    {
        if (_ads is { Length: > 0 })
            callback(_ads[Dice.Range(0, _ads.Length)]);
    }
}
