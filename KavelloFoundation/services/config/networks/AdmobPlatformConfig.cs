namespace KavelloFoundation.Config;

public sealed class AdmobPlatformConfig
{
    public string appId = "";
    public string aoa = "";
    public string banner = "";
    public string mrec = "";
    public string interstitial = "";
    public string rewarded = "";
    public string nativeOverlay = "";

    // From a placement, in lower case, to its unit id.
    public StringIdDictionary natives = [];
    public StringIdDictionary immersives = [];
}
