namespace Tazzle.Tools;

/// <summary>What the save says that the player has.</summary>
/// <param name="Skins">A bit for each skin id that is owned.</param>
internal readonly record struct Purse(
    int Level, int Gold, int Keys, int Tab1Rolls, int Tab2Rolls, int ChestSkins, int BoxSkins, bool HasGift, long Skins)
{
    public static Purse Read()
    {
        // Not the game's own, which does not exist while it loads.
        var save = new PlayerDataManager();
        return new(
            DataLevel.GetLevel(), save.GetGold(), save.GetKey(), Prefs.GetInt("RandomTab1"), Prefs.GetInt("RandomTab2"),
            save.GetIndexSkinUnlockTreasureChest(), save.GetIndexSkinUnlockSupriseBox(), save.IsOpenGiftLeaderBoard,
            SkinCatalogue.All.Where(skin => save.IsSkinItemUnlocked(skin.Id)).Sum(skin => 1L << skin.Id));
    }

    public bool Owns(int skin) => (Skins >> skin & 1) == 1;

    public int CountOf(SkinSource source) => SkinCatalogue.From(source).Select(skin => skin.Id).Count(Owns);
}
