/*
 * Holds the names under which single preferences are stored, so that readers and writers share one
 * spelling. Only the text counts for a save: renaming a constant changes nothing stored, but
 * altering its text leaves the old value unread. The records of DataPlayer and DataLevel have keys
 * of their own in those classes.
 */
namespace Vantor.Utilities;

// The game's preference keys. Saves in players' hands depend on every letter.
public static partial class Helper
{
    /// <summary>
    /// Not the key of the DataLevel class, which saves under ALL_DATA_LEVEL.
    /// </summary>
    public const string DataLevel = "DataLevel";
    public const string DataMaxLevelReached = "DataMaxLevelReached";
    public const string DataTypeSkin = "DataTypeSkin";
    public const string ShopTabTypeSkin = "ShopTabTypeSkin";
    public const string DataEquipSkin = "DataEquipSkin";
    public const string DataEquipSkinChest = "DataEquipSkinChest";
    public const string GOLD = "GOLD";
    public const string KEY = "KEY";
    public const string CurrentRewardEndGame = "current_reward_end_game";
    public const string SoundSetting = "sound_setting";
    public const string MusicSetting = "music_setting";
    /// <summary>
    /// VibrateUtil reads this as a number, with 1 when nothing is stored, and plays haptics only on
    /// 1.
    /// </summary>
    public const string VibrationSetting = "vibration_setting";
    public const string SubmitSkin = "submit_skin";
    public const string CountStarLevel = "count_star_level";
    public const string LengthLineLevel = "length_line_level";
    public const string IS_FIRST_IN_GAME = "is_first_in_game";
    public const string IS_REMOVE_ADS = "is_remove_ads";
    public const string SELECT_ITEM_SKIN = "SelectItemSkin";
    public const string INDEX_FLAG_USER = "IndexFlagUser";
    public const string NO_ADS = "NoAds";
    public const string IS_RATE = "IsRate";
    public const string GDPRAsked = "GDPRAsked";
    public const string IS_OPEN_GIFT_LEADER_BOARD = "IsOpenGiftLeaderBoard";
    public const string AVATAR_PLAYER = "AvatarPlayer";
    /// <summary>
    /// The text is spelled differently from the constant and must stay so.
    /// </summary>
    public const string INDEX_SKIN_UNLOCK_SURPRISEBOX = "IndexSkinUnlockSupriseBox";
    public const string INDEX_SKIN_UNLOCK_TREASURECHEST = "IndexSkinUnlockTreasureChest";
    public const string IS_FIRST_START_GAME = "IsFirstStartGame";
    public const string COIN_UNLOCK_RANDOM = "CoinUnlockRandom";
    public const string RollsOnTab = "Random";
}
