/*
 * Pays out a won level and leads on to the next level, the level list or home. OnEnabled registers
 * the plain reward as owed; each of the three choices shows an ad, and Pay then sends the coins
 * flying. Leave waits for them to land and makes the change behind the curtain. The needle sets
 * the bonus, which only the rewarded choice adds, and the click flags keep a second press from
 * starting another payout.
 */
using Game_Tazzle;

/// <summary>The screen after a won level. It pays the level's coins in one of three ways, and moves on.</summary>
public sealed partial class UIWin : ResultScreen<UIWin>
{
    private const int FlyingCoins = 15;
    private const int KeysForChests = 3;
    private static readonly Wait CoinsLanded = Wait.RealSeconds(1.8f);

    public required UiImage imgstar1;
    public required UiImage imgstar2;
    public required UiImage imgstar3;
    public required CoinsManager coinsManager;
    public required ShowRewardedController showRewardedController;
    public required ShowInterstitialController showInterstitialLoseIt;
    public required ShowInterstitialController showInterBackHome;
    public required ParticleEffect fxConfeti1;
    public required ParticleEffect fxConfeti2;

    private bool hasOneClickNoThank;
    private bool hasOneClickGetCoin;
    /// <summary>
    /// Shared by all three choices: once one is pressed the others are ignored, until a rewarded ad
    /// ends without success or the screen is shown again.
    /// </summary>
    private bool _isClick;
    private int countCoin;

    /// <summary>The plain reward of this showing, which is the player's from the moment the screen shows.</summary>
    private CoinsManager.Payout? _reward;

    /// <summary>What a win pays without the needle's bonus.</summary>
    public static int LevelReward => Game.levelPlaying + 19;

    // The win has moved the game on already, unless there was no level left to move to.
    private static int WonLevel => Game.limitLevel ? Game.levelPlaying : Game.levelPlaying - 1;

    public void GetX3Coin()
    {
        if (_isClick || hasOneClickGetCoin)
            return;

        _isClick = hasOneClickGetCoin = true;
        // Holds the multiplier still, so that Bonus is the amount the player saw when the ad ends.
        tweenKim.Pause();
        showRewardedController.Show();
    }

    /// <summary>Without a reward the choice is open again.</summary>
    public void OnGetX3CoinRewardClosedAds(bool success)
    {
        if (success)
        {
            Pay(Bonus, then: MoveOn);
            return;
        }

        _isClick = hasOneClickGetCoin = false;
        tweenKim.Play();
    }

    public void LoseItGame()
    {
        if (_isClick || hasOneClickNoThank)
            return;

        _isClick = true;
        showInterstitialLoseIt.Show();
        hasOneClickNoThank = hasOneClickGetCoin = true;
    }

    public void ContinueGame() => Pay(bonus: 0, then: MoveOn);

    public void BackHome()
    {
        if (_isClick)
            return;

        _isClick = true;
        showInterBackHome.Show();
    }

    public void OpenUIHome() => Pay(bonus: 0, then: GoHome);

    public void PlayParticleWin()
    {
        fxConfeti1.Play();
        fxConfeti2.Play();
    }

    public void UpdateTxtCoin() => EventBus.Emit(EventConstants.UPDATE_TXTCOIN);

    protected override void OnEnabled()
    {
        _isClick = hasOneClickNoThank = hasOneClickGetCoin = false;
        base.OnEnabled();

        // The level has moved on already, so a game closed before the choice still pays the plain reward.
        _reward = coinsManager.Owe(LevelReward);
        DataPlayer.SetQuantityScoreOfRank(200);
        VibrateUtil.VibrateSoft();
        AudioManager.Play(sounds => sounds.soundWin);
        AudioManager.Play(sounds => sounds.soundClapping);
        AudioManager.Play(sounds => sounds.soundGaugeComplete);
        SetStar();
        UpdateTxtLevel();
        PriceZones();
        OpenPopupRateByWin();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        StartNeedle();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A paid bonus leaves the needle paused, and only OnStarted creates its tween, so it has
        // to be set going again for the next showing.
        tweenKim.Play();
    }

    private static void CheckNextLevelAndChooseLevel()
    {
        var screens = Game.uiManager;
        // True after a replay of an older level, or when no level is left to move to: the player
        // then picks from the list.
        if (Game.levelPlaying < DataLevel.GetLevel() || Game.limitLevel)
        {
            screens.CloseUI(UIGamePlay.Instance);
            screens.OpenUI(UISelectedLevel.Instance, UIGame.UI_SELECT_LEVEL);
            return;
        }

        if (PlayerDataManager.S_instance.GetKey() >= KeysForChests)
            screens.OpenUI(PopupTreasureChest.Instance, UIGame.POPUP_TREASURE_CHEST);
        screens.LoadLevel();
        GameAnalytics.LogLevelStart(Game.levelPlaying, "UI_Win", isRestart: false);
    }

    private void SetStar() =>
        StarRow.Show(PlayerDataManager.S_instance.GetStarWinningLevel(WonLevel), imgstar1, imgstar2, imgstar3);

    private void UpdateTxtLevel() => txtLevel.Text = $"Level {WonLevel}";

    private void OpenPopupRateByWin()
    {
        // When a win has moved levelPlaying from 5 to 6, level 5 is the one tested. The confetti
        // is kept for wins after which no rating is due.
        if (StarsPopup.IsDueAfter(Game.levelPlaying - 1))
            OfferRating();
        else
            PlayParticleWin();
    }

    private void Pay(int bonus, Action then)
    {
        // With levelPlaying at 6 the plain reward is 25; a needle on 5 adds 125, and 150 is
        // logged.
        countCoin = _reward!.Coins + bonus;
        // The plain reward has been owed since OnEnabled, so that same payout is handed on; only a
        // bonus is owed anew.
        coinsManager.AddCoins(kim.Node.Position, FlyingCoins, bonus > 0 ? [_reward, coinsManager.Owe(bonus)] : [_reward]);
        GameAnalytics.LogEarnVirtualCurrency("UI_Win", $"{countCoin}");
        StartRoutine(Leave(then));
    }

    private IEnumerator<Wait> Leave(Action change)
    {
        // Gives the coins 1.8 real seconds to fly before the curtain starts to cover them.
        yield return CoinsLanded;
        BehindCurtain(change, whileLifting: UpdateTxtCoin);
    }

    private void MoveOn()
    {
        // Has to come before levelPlaying is set below: it compares the present value with
        // DataLevel.GetLevel() to spot a replayed level, and afterwards the two would be equal.
        CheckNextLevelAndChooseLevel();
        OnBackPressed(this);
        Game.levelPlaying = DataLevel.GetLevel();
        Game.gamePlayManager.isEndGame = false;
    }
}
