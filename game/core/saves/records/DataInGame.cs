/// <summary>The player's name and leaderboard standing. Stored under these names, in this order.</summary>
public sealed class DataInGame
{
    /// <summary>Not what turns the ads off: that is <see cref="PlayerDataManager.IsRemoveAds"/>.</summary>
    public bool IsNoAds;

    /// <summary>Whether the player has typed a name.</summary>
    public bool IsInPutUserName;

    public bool isPurchaseStarterPack;
    public int QuantityScore;
    public string UserName = "";

    /// <summary>The place on the leaderboard.</summary>
    public int IndexRankUser;

    public bool IsPauseMusic;
    public bool IsPauseSound;
    public bool IsVibrate;
    public List<int> ListIndexRewardOnline = [];
    public int ScoreOfRank;

    public bool GetPauseMusic() => IsPauseMusic;

    public void SetPauseMusic(bool value) => IsPauseMusic = value;

    public bool GetPauseSound() => IsPauseSound;

    public void SetPauseSound(bool value) => IsPauseSound = value;

    public bool GetPauseVibrate() => IsVibrate;

    public void SetPauseVibrate(bool value) => IsVibrate = value;

    public string GetUserName() => UserName;

    public void SetUserName(string name) => UserName = name;

    public int GetIndexRankUser() => IndexRankUser;

    public void SetIndexRankUser(int place) => IndexRankUser = place;

    public bool GetInputUserName() => IsInPutUserName;

    public void SetInputUserName(bool value) => IsInPutUserName = value;
}
