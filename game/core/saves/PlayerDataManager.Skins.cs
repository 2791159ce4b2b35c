/*
 * Keeps skin ownership, the equipped skins, shop tab unlocks and unlock counters in Prefs, one key
 * per value. Keys for single skins and tabs are a Helper prefix joined to an id, tab name or
 * suffix, so renaming a ShopTabType member would orphan its saved entries. Flags go through the
 * Read and Write helpers of the class, counters through CountOneMore. SkinEquipped belongs to the
 * instance, so a listener hears only changes made through the object it subscribed to.
 */
using Vantor.Utilities;

public sealed partial class PlayerDataManager
{
    /// <summary>Gives the id of a skin that has just been put on.</summary>
    public event Action<int>? SkinEquipped;

    public bool IsSkinItemUnlocked(int id) => Read(Helper.SubmitSkin + id);

    /// <summary>Unlocks the skin without putting it on.</summary>
    public void OwnSkin(int id) => Write(Helper.SubmitSkin + id, true);

    /// <summary>Unlocks the skin and puts it on.</summary>
    public void SetSkinItemUnlocked(int id)
    {
        // Ownership is stored first, so a SkinEquipped listener already finds the skin unlocked.
        OwnSkin(id);
        SetIdEquipSkin(id);
    }

    public int GetIdEquipSkin() => Prefs.GetInt(Helper.DataEquipSkin);

    public void SetIdEquipSkin(int id)
    {
        // Saved before the event, so listeners calling GetIdEquipSkin get the new id. Ownership is
        // not checked here.
        Prefs.SetInt(Helper.DataEquipSkin, id);
        SkinEquipped?.Invoke(id);
    }

    public int GetIdEquipSkinChest() => Prefs.GetInt(Helper.DataEquipSkinChest);

    public void SetIdEquipSkinChest(int id) => Prefs.SetInt(Helper.DataEquipSkinChest, id);

    /// <summary>
    /// One name is stored at a time, so choosing another item deselects the previous one.
    /// </summary>
    public bool GetChooseItemSkin(string name) => Prefs.GetString(Helper.SELECT_ITEM_SKIN) == name;

    public void SetChooseItemSkin(string name) => Prefs.SetString(Helper.SELECT_ITEM_SKIN, name);

    public bool GetUnlockItemTab(ShopTabType tab, int id) => Prefs.GetInt(Helper.ShopTabTypeSkin + tab + id) != 0;

    public void SetUnlockItemTab(ShopTabType tab, int id) => Write(Helper.ShopTabTypeSkin + tab + id, true);

    public int GetIndexUnlockRandom(string suffix) => Prefs.GetInt(Helper.COIN_UNLOCK_RANDOM + suffix);

    /// <summary>Counts one more.</summary>
    public void SetIndexUnlockRandom(string suffix) => CountOneMore(Helper.COIN_UNLOCK_RANDOM + suffix);

    public int GetIndexSkinUnlockSupriseBox() => Prefs.GetInt(Helper.INDEX_SKIN_UNLOCK_SURPRISEBOX);

    /// <summary>Counts one more.</summary>
    public void SetIndexSkinUnlockSupriseBox() => CountOneMore(Helper.INDEX_SKIN_UNLOCK_SURPRISEBOX);

    public int GetIndexSkinUnlockTreasureChest() => Prefs.GetInt(Helper.INDEX_SKIN_UNLOCK_TREASURECHEST);

    /// <summary>Counts one more.</summary>
    public void SetIndexSkinUnlockTreasureChest() => CountOneMore(Helper.INDEX_SKIN_UNLOCK_TREASURECHEST);

    private static void CountOneMore(string key) => Prefs.SetInt(key, Prefs.GetInt(key) + 1);
}
