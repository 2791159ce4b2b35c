using Game_Tazzle;

/// <summary>The steps of a skip, which the in-level bar and the lose screen each take at their own pace.</summary>
internal static class LevelSkip
{
    private const float AwardedLength = 12.5f;
    private const int AwardedStars = 3;

    private static GameManager Game => GameManager.Instance;

    public static void Report()
    {
        Game.gamePlayManager.LogLevelEndGame(usingSkip: true, passLevel: true);
        Game.screenShotHander.GetSetImage_btn(Game.levelPlaying);
    }

    public static void StoreAsWon()
    {
        PlayerDataManager.S_instance.SetLengthLineWinningLevel(Game.levelPlaying, AwardedLength);
        PlayerDataManager.S_instance.SetStarWinningLevel(Game.levelPlaying, AwardedStars);
        Game.uiManager.OnUpdateUILevel?.Invoke();
    }

    /// <summary>For a screen that goes while its paid skip is waiting: closing the game must not lose it.</summary>
    public static void KeepIfQuitting()
    {
        if (!App.Current.IsClosed)
            return;

        StoreAsWon();
        Game.SkipLevel();
    }

    public static void MoveOn()
    {
        Game.SkipLevel();
        Game.LoadNewestLevel();
        GameAnalytics.LogLevelStart(Game.levelPlaying, "Home", isRestart: false);
    }
}
