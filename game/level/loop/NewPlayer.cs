/// <summary>What a first install is given for the leaderboard.</summary>
internal static class NewPlayer
{
    public const int Place = 40000;

    public static void Enrol()
    {
        DataPlayer.SetIndexRank(Place);
        DataPlayer.SetIsFirstDowloadGame(true);
        DataPlayer.SetUserName($"UID{Dice.Range(1111111, 9999999)}");
    }

    /// <param name="flags">Named by their lower-case country codes.</param>
    public static async Task ChooseFlag(List<Picture> flags)
    {
        if (await GameHelper.GetCountryCodeAsync() is not { } location)
            return;

        string code = location.geoplugin_countryCode.ToLowerInvariant();
        if (flags.FindIndex(flag => flag.Name == code) is >= 0 and int index)
            PlayerDataManager.S_instance.SetIndexFlagUser(index);
    }
}
