using Vantor.Utilities;

/// <summary>The player's coins and keys. Whoever spends them checks the balance first.</summary>
public sealed class Profile
{
    public int GetGold() => Prefs.GetInt(Helper.GOLD);

    public void AddGold(int amount) => Prefs.SetInt(Helper.GOLD, GetGold() + amount);

    public void DeductCoin(int amount) => AddGold(-amount);

    public int GetKey() => Prefs.GetInt(Helper.KEY);

    public void AddKey(int amount) => Prefs.SetInt(Helper.KEY, GetKey() + amount);

    public void DeductKey() => AddKey(-1);
}
