using Game_Tazzle;

/// <summary>The screen after a won level.</summary>
public sealed class UIWin : UIGameCtrl<UIWin>
{
    public required UiImage imgstar1;
    public required UiImage imgstar2;
    public required UiImage imgstar3;
    public required Label txtLevel;

    private static GameManager Game => GameManager.Instance;

    // The win has moved the game on already, unless there was no level left to move to.
    private static int WonLevel => Game.limitLevel ? Game.levelPlaying : Game.levelPlaying - 1;

    public void ContinueGame()
    {
        Game.uiManager.LoadLevel();
        GameAnalytics.LogLevelStart(Game.levelPlaying, "UI_Win", isRestart: false);
        OnBackPressed(this);
    }

    protected override void OnEnabled()
    {
        VibrateUtil.VibrateSoft();
        AudioManager.Play(sounds => sounds.soundWin);
        int stars = PlayerDataManager.S_instance.GetStarWinningLevel(WonLevel);
        (imgstar1.Node.Active, imgstar2.Node.Active, imgstar3.Node.Active) = (stars >= 1, stars >= 2, stars >= 3);
        txtLevel.Text = $"Level {WonLevel}";
    }
}
