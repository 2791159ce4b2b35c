/// <summary>How a screen asks for an interstitial ad.</summary>
public sealed class ShowInterstitialController : Component;
