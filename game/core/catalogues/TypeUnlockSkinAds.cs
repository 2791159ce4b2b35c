/// <summary>
/// Marks whether an ad unlocks a skin; NONE is the default.
/// </summary>
public enum TypeUnlockSkinAds
{
    NONE,
    ADS,
}
