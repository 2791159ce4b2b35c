namespace KavelloFoundation.Ads;

public sealed class KVLNativeOverlayAd : Component;
