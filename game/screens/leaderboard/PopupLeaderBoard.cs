using Game_Tazzle;

/// <summary>The leaderboard. It has no rows to show, so it passes the player straight on to the win screen.</summary>
public sealed class PopupLeaderBoard : UIGameCtrl<PopupLeaderBoard>
{
    /// <summary>Called after a win.</summary>
    public void ScrollTopRank() => Back();

    public void ScrollLeaderBoard() => OnBackPressed(this);

    public void Back()
    {
        OnBackPressed(this);
        GameManager.Instance.uiManager.OpenUI(UIWin.Instance, UIGame.UI_WIN);
    }
}
