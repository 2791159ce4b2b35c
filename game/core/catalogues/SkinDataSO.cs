/// <summary>The skins of the shop and of the gift popups.</summary>
public sealed class SkinDataSO
{
    public Dictionary<TypeEquipment, List<DataShop>> dataShop = [];
    public List<Picture> listImageCar = [];
    public List<int> daHienThi = [];

    public List<DataShop> GetDataShop(TypeEquipment type) => dataShop.GetValueOrDefault(type)
        ?? throw new KeyNotFoundException($"Value of type {type} has not been assigned to {nameof(SkinDataSO)}");

    public DataShop? GetDataSkinByTypeUnlock(TypeUnlockSkin unlockType, int idSkin) =>
        Series(unlockType).FirstOrDefault(skin => skin.idSkin == idSkin);

    /// <returns>The skin at that place, from 0, among those unlocked that way; null past their end.</returns>
    public DataShop? GetDataSkinByTypeUnlockChest(TypeUnlockSkin unlockType, int index) =>
        Series(unlockType).ElementAtOrDefault(index);

    private IEnumerable<DataShop> Series(TypeUnlockSkin unlockType) =>
        dataShop.GetValueOrDefault(TypeEquipment.Skin)?.Where(skin => skin.typeUnlock == unlockType) ?? [];
}
