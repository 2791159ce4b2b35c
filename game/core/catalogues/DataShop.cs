/// <summary>One skin of the catalogue.</summary>
public sealed class DataShop
{
    public int idSkin;
    public string name = "";
    public VehiclesType vehiclesType;
    public Picture? textureSkin;

    /// <summary>Shown on its tile and in the gift popups.</summary>
    public Picture? imageCar;

    public TypeUnlockSkin typeUnlock;

    /// <summary>Whether a rewarded ad unlocks it in place of coins.</summary>
    public TypeUnlockSkinAds openAds;
}
