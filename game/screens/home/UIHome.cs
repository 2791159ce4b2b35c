/*
 * Keeps the game paused between OnEnabled and OnDisabled, and turns each button's click into a
 * move to another screen. Play, level choice and shop call OnBackPressed on this screen before
 * they open the next one, while settings, the leaderboard and the coming-soon node open without
 * that call. The pause is lifted only in OnDisabled, so a way out that left this screen enabled
 * would leave the level paused.
 */
using Game_Tazzle;

/// <summary>The screen over the current level, which stays paused for as long as this shows.</summary>
public sealed class UIHome : UIGameCtrl<UIHome>
{
    public required Node iconNoti;
    public required Node popupComingSoon;
    public required Node btnPlayNow;
    public required Label txtLevel;
    public required ShowInterstitialController showAdsTapToStart;

    private static UIManager Screens => GameManager.Instance.uiManager;

    public void TapToStartClick()
    {
        // The level must be above the threshold: with 5 configured, level 5 goes straight to
        // PlayGame and level 6 calls Show.
        if (RemoteConfigManager.InterstitialShowFromLevel < DataLevel.GetLevel())
            showAdsTapToStart.Show();
        else
            PlayGame();
    }

    public void PlayGame()
    {
        OnBackPressed(this);
        Screens.OpenUIGamePlay();
        GameAnalytics.LogLevelStart(GameManager.Instance.levelPlaying, "Home", isRestart: false);
    }

    public void OpenSettings() => Screens.OpenUI(PopupSettings.Instance, UIGame.POPUP_SETTING);

    public void OpenChooseLevel()
    {
        OnBackPressed(this);
        Screens.OpenUI(UISelectedLevel.Instance, UIGame.UI_SELECT_LEVEL);
    }

    public void OpenShop()
    {
        OnBackPressed(this);
        Screens.OpenUI(UIShop.Instance, UIGame.UI_SHOP);
    }

    public void OpenRatings()
    {
        Screens.OpenUI(PopupLeaderBoard.Instance, UIGame.POPUP_LEADER_BOARD);
        // The popup switches both of its views off when it is disabled, so this must follow each
        // opening to bring the top ten back.
        PopupLeaderBoard.Instance?.ScrollLeaderBoard();
    }

    public void OpenOther() => popupComingSoon.Active = true;

    protected override void OnEnabled()
    {
        GameManager.Instance.Pause();
        txtLevel.Text = $"Level {DataLevel.GetLevel()}";
    }

    protected override void OnStarted()
    {
        iconNoti.TweenTurnBy(Vector3.UnitZ, 80, 0.5f).Eased(Easing.Linear).Forever(Repeat.BackAndForth);
        btnPlayNow.TweenScale(0.9f, 0.5f).Eased(Easing.InOutSine).Forever(Repeat.BackAndForth);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameManager.Instance.Resume();
    }
}
