namespace KavelloFoundation.Config;

/// <summary>Unit ids fetched at run time. One that is not empty wins over the settings asset's own.</summary>
public record struct DynamicIdsConfig()
{
    public string admobAoa = "";
    public string admobBanner = "";
    public string admobInterstitial = "";
    public string admobMrec = "";
    public string admobRewarded = "";
    public string admobNativeOverlay = "";
    public StringIdDictionary admobNatives = [];
    public StringIdDictionary admobImmersives = [];
    public string yandexAoa = "";
}
