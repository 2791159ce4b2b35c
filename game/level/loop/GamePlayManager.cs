using Game_Tazzle;

/// <summary>The level loop: turns a level's verdict into reports, rewards and the next screen.</summary>
public sealed class GamePlayManager : Component
{
    private const int LastLevelWithoutLeaderBoard = 3;
    private const int LevelsPerSurpriseBox = 11;
    private static readonly Wait RealSecond = Wait.RealSeconds(1);

    /// <summary>The level has been lost. The screen that starts the next play clears it.</summary>
    public bool isEndGame;

    /// <summary>The level is over, one way or the other: no drawing, no driving and no buttons.</summary>
    public bool isBlockBtn;

    public float duration;
    public DateTime startTime;

    /// <summary>1 once the hint has been asked for in this level.</summary>
    public int usingHint;

    /// <summary>How many pickups this drive has collected.</summary>
    public int isKeyAndCoin;

    public bool isRestart;
    public ShowInterstitialController? showUIWin;
    public ShowInterstitialController? showUILose;

    /// <summary>Named by their lower-case country codes.</summary>
    public List<Picture> listFlag = [];

    /// <summary>Seconds until interstitials may show after start-up.</summary>
    public double timeRemaining;

    public bool isEndTimeShowInter;

    /// <summary>The cause of the last crash.</summary>
    public string methodLogFailed = "";

    public bool endLevel;

    /// <summary>The level was chosen from the list.</summary>
    public bool isSelectLevel;

    private bool _isWon;
    private bool _isWinUnpaid;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Only a level's first verdict counts.</summary>
    public void ChangeStateEndGame(LevelResult levelResult)
    {
        UIGamePlay.Instance?.tweenBtnReplay.Pause();
        if (isEndGame || _isWon)
            return;

        if (levelResult == LevelResult.Win)
            Win();
        else if (levelResult == LevelResult.Lose)
            Lose();
    }

    public void LogLevelEndGame(bool usingSkip, bool passLevel)
    {
        duration = (float)(Clock.Now - startTime).TotalSeconds;
        GameAnalytics.LogLevelEnd(Game.levelPlaying, passLevel, duration, usingHint, isRestart, usingSkip);
        (usingHint, duration, isRestart) = (0, 0, false);
    }

    public void CheckTimerShowInter()
    {
        timeRemaining = RemoteConfigManager.InterstitialFromStartupSeconds;
        StartRoutine(CountDown());
    }

    public void ShowUIWin() => StartRoutine(RewardWin());

    public void ShowUILose() => Game.uiManager.OpenUI(UILose.Instance, UIGame.UI_LOSE);

    public void GetLocation() => NewPlayer.ChooseFlag(listFlag).Forget();

    /// <summary>What follows a win, once the leaderboard has had its turn.</summary>
    internal void OpenSurpriseBoxOrWinScreen()
    {
        if ((Game.levelPlaying - 1) % LevelsPerSurpriseBox == 0 && !isSelectLevel)
            Game.uiManager.OpenUI(PopupSupriseBox.Instance, UIGame.POPUP_SUPRISE_BOX);
        else
            Game.uiManager.OpenUI(UIWin.Instance, UIGame.UI_WIN);
    }

    /// <summary>The level is leaving the scene, and its ending with it.</summary>
    internal void LeaveLevel() => isBlockBtn = _isWon = false;

    protected override void OnStarted()
    {
        CheckTimerShowInter();
        PlayerDataManager.IsFirstInGame = false;
        if (DataPlayer.GetIsFirstDowloadGame())
            return;

        GetLocation();
        NewPlayer.Enrol();
    }

    // Closing the game in the two frames after the verdict must not cost the win: its key is marked as earned already.
    protected override void OnDisabled()
    {
        if (_isWinUnpaid)
            PayWin();
    }

    protected override void OnDestroyed() => isEndGame = false;

    private IEnumerator<Wait> CountDown()
    {
        for (; timeRemaining > 0; timeRemaining--)
            yield return RealSecond;
        isEndTimeShowInter = true;
    }

    private void Win()
    {
        _isWon = true;
        ShowUIWin();
        LogLevelEndGame(usingSkip: false, passLevel: true);
        EventBus.Emit(EventConstants.WIN_GAME);
    }

    private IEnumerator<Wait> RewardWin()
    {
        _isWinUnpaid = true;
        yield return Wait.NextFrame;
        StartRoutine(Game.screenShotHander.RenderProcess(Game.levelPlaying));
        yield return Wait.NextFrame;
        Game.uiManager.OnUpdateUILevel?.Invoke();
        PayWin();
        CheckOpenPopup();
    }

    private void PayWin()
    {
        _isWinUnpaid = false;
        Game.IncreaseLevel(Game.levelPlaying);
        Game.Profile.AddGold(Game.curCoinBonus);
        Game.Profile.AddKey(Game.curKeyBonus);

        // The counters add these to the stored totals, which hold them now.
        Game.curCoinBonus = Game.curKeyBonus = 0;
    }

    private void CheckOpenPopup()
    {
        if (DataLevel.GetLevel() <= LastLevelWithoutLeaderBoard)
        {
            OpenSurpriseBoxOrWinScreen();
            return;
        }

        Game.uiManager.OpenUI(PopupLeaderBoard.Instance, UIGame.POPUP_LEADER_BOARD);
        PopupLeaderBoard.Instance?.ScrollTopRank();
    }

    private void Lose()
    {
        isEndGame = true;
        GameAnalytics.LogLevelFailed(Game.levelPlaying, methodLogFailed);
        StartRoutine(ShowLossAfterCrash());
        LogLevelEndGame(usingSkip: false, passLevel: false);
    }

    private IEnumerator<Wait> ShowLossAfterCrash()
    {
        yield return Yielders.Get(1.5f);
        ShowUILose();
    }
}
