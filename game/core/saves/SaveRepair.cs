using Vantor.Utilities;

/// <summary>Brings the counts of a damaged or hand-edited save back to what the game can count on from.</summary>
internal static class SaveRepair
{
    // Far beyond what play can earn, and as far again from overflowing.
    private const int LargestCount = 999_999_999;

    private static readonly string[] Counts =
    [
        Helper.GOLD, Helper.KEY, Helper.INDEX_SKIN_UNLOCK_SURPRISEBOX, Helper.INDEX_SKIN_UNLOCK_TREASURECHEST,
        .. Enum.GetValues<ShopTabType>()
            .SelectMany(tab => (string[])[Helper.RollsOnTab + tab, Helper.COIN_UNLOCK_RANDOM + tab]),
    ];

    public static void Run()
    {
        foreach (string key in Counts)
        {
            int stored = Prefs.GetInt(key);
            int mended = Math.Clamp(stored, 0, LargestCount);
            if (mended == stored)
                continue;

            Log.Warning($"The saved count {key} is out of range at {stored}, and becomes {mended}.");
            Prefs.SetInt(key, mended);
        }
    }
}
