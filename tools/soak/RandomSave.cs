namespace Tazzle.Tools;

/// <summary>Saves from every stage of the game, most of them just short of something.</summary>
internal static class RandomSave
{
    private static readonly int[] Thresholds = [1, 3, 5, 10, 11, 21, 98, 110, 199, 200, 203, 204];

    public static void Write(Random random)
    {
        int level = random.Next(3) == 0 ? random.Next(1, LevelLibrary.Count) : random.GetItems(Thresholds, 1)[0];
        DataLevel.SetLevel(level);
        if (level == 1)
            return;

        var profile = new Profile();
        profile.AddGold(random.GetItems([0, 150, 2500, 60_000], 1)[0]);
        profile.AddKey(random.GetItems([0, 2, 3, 11], 1)[0]);
        PlayerDataManager.IsRemoveAds = random.Next(8) == 0;

        // It holds no values of its own, so any will do before the game has one.
        var save = new PlayerDataManager();
        foreach (var skin in SkinCatalogue.From(SkinSource.Box).Take((level - 1) / 11))
        {
            save.OwnSkin(skin.Id);
            save.SetIndexSkinUnlockSupriseBox();
        }

        foreach (var skin in SkinCatalogue.From(SkinSource.Chest).Take(random.Next(level / 9 + 1)))
        {
            save.OwnSkin(skin.Id);
            save.SetIndexSkinUnlockTreasureChest();
        }
    }
}
