namespace KavelloFoundation.CrossPromotion;

/// <summary>One promoted app, as the service lists it.</summary>
public sealed class KVLAd
{
    public int id;
    public string? title;
    public string? videoUrl;
    public string? trackingUrl;
    public string? packageBundle;
    public string?[]? ctaTexts;
}
