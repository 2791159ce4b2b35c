/*
 * Turns property and method calls into reads and writes of Prefs under keys from Helper, keeping
 * no cached copy. Flags pass through Read and Write, which map them to 0 and 1, while numbers go
 * to Prefs directly. On creation a component offers itself as S_instance and runs SaveRepair,
 * which clamps the gold, key and unlock counts. The static properties work without an instance;
 * the other members are reached through one.
 */
using Vantor.Utilities;

/// <summary>Typed access to the single values of the save: settings, flags, currencies and level results.</summary>
public sealed partial class PlayerDataManager : Component
{
    private static readonly AppLocal<PlayerDataManager?> First = new();

    /// <summary>The first one created. It holds no values of its own, so it serves even once it is destroyed.</summary>
    public static PlayerDataManager S_instance =>
        First.Value ?? throw new InvalidOperationException("No scene has had a PlayerDataManager yet.");

    public static bool IsFirstInGame
    {
        get => Read(Helper.IS_FIRST_IN_GAME, true);
        set => Write(Helper.IS_FIRST_IN_GAME, value);
    }

    /// <summary>
    /// Stored under IS_REMOVE_ADS, while IsNoAds uses NO_ADS. Unlike that one-way flag, this one
    /// can be set back to false.
    /// </summary>
    public static bool IsRemoveAds
    {
        get => Read(Helper.IS_REMOVE_ADS);
        set => Write(Helper.IS_REMOVE_ADS, value);
    }

    /// <summary>One-way: any assignment makes it true.</summary>
    public static bool IsRate
    {
        get => Read(Helper.IS_RATE);
        set => Write(Helper.IS_RATE, true);
    }

    /// <summary>
    /// Counts as on until a value is stored, because the fallback is true.
    /// </summary>
    public bool SoundSetting
    {
        get => Read(Helper.SoundSetting, true);
        set => Write(Helper.SoundSetting, value);
    }

    public bool MusicSetting
    {
        get => Read(Helper.MusicSetting, true);
        set => Write(Helper.MusicSetting, value);
    }

    public bool VibrateSetting
    {
        get => Read(Helper.VibrationSetting, true);
        set => Write(Helper.VibrationSetting, value);
    }

    /// <inheritdoc cref="IsRate"/>
    public bool GDPRAsked
    {
        get => Read(Helper.GDPRAsked);
        set => Write(Helper.GDPRAsked, true);
    }

    /// <inheritdoc cref="IsRate"/>
    public bool IsOpenGiftLeaderBoard
    {
        get => Read(Helper.IS_OPEN_GIFT_LEADER_BOARD);
        set => Write(Helper.IS_OPEN_GIFT_LEADER_BOARD, true);
    }

    /// <inheritdoc cref="IsRate"/>
    public bool IsNoAds
    {
        get => Read(Helper.NO_ADS);
        set => SetNoAds();
    }

    /// <summary>One-way: any assignment makes it false.</summary>
    public bool IsFirstStartGame
    {
        // Stored inverted: 0 means the first start is still to come, and the setter writes 1
        // whatever it is given.
        get => Prefs.GetInt(Helper.IS_FIRST_START_GAME) == 0;
        set => Write(Helper.IS_FIRST_START_GAME, true);
    }

    public int AvatarPlayer
    {
        get => Prefs.GetInt(Helper.AVATAR_PLAYER);
        set => Prefs.SetInt(Helper.AVATAR_PLAYER, value);
    }

    public bool GetBool(string key, bool fallback) => Read(key, fallback);

    public void SetBool(string key, bool value) => Write(key, value);

    public bool GetSoundSetting() => SoundSetting;

    public void SetSoundSetting(bool isOn) => SoundSetting = isOn;

    public bool GetMusicSetting() => MusicSetting;

    public void SetMusicSetting(bool isOn) => MusicSetting = isOn;

    public void SetNoAds() => Write(Helper.NO_ADS, true);

    public int GetGold() => Prefs.GetInt(Helper.GOLD);

    /// <summary>
    /// Replaces the balance, whereas Profile.AddGold adds to the same key.
    /// </summary>
    public void SetGold(int coins) => Prefs.SetInt(Helper.GOLD, coins);

    public int GetKey() => Prefs.GetInt(Helper.KEY);

    public void SetKey(int keys) => Prefs.SetInt(Helper.KEY, keys);

    public int GetStarWinningLevel(int level) => Prefs.GetInt(Helper.CountStarLevel + level);

    /// <summary>
    /// Overwrites the level's earlier result even when that was better; a caller that wants the
    /// best must compare first.
    /// </summary>
    public void SetStarWinningLevel(int level, int stars) => Prefs.SetInt(Helper.CountStarLevel + level, stars);

    public float GetLengthLineWinningLevel(int level) => Prefs.GetFloat(Helper.LengthLineLevel + level);

    public void SetLengthLineWinningLevel(int level, float length) =>
        Prefs.SetFloat(Helper.LengthLineLevel + level, length);

    public int GetIndexFlagUser() => Prefs.GetInt(Helper.INDEX_FLAG_USER);

    public void SetIndexFlagUser(int index) => Prefs.SetInt(Helper.INDEX_FLAG_USER, index);

    public int GetCurrentIndexRewardEndGame() => Prefs.GetInt(Helper.CurrentRewardEndGame);

    public void SetCurrentIndexRewardEndGame(int index) => Prefs.SetInt(Helper.CurrentRewardEndGame, index);

    protected override void OnCreated()
    {
        // A later copy leaves the registered one in place, but still runs the repair, which writes
        // only counts that are out of range.
        First.Value ??= this;
        SaveRepair.Run();
    }

    /// <summary>
    /// The fallback applies only while the key is absent. With a fallback of true, a missing key
    /// reads as 1 and gives true, but a stored 0 or 2 gives false.
    /// </summary>
    private static bool Read(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    private static void Write(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
