/// <summary>The leaderboard.</summary>
public sealed class PopupLeaderBoard : UIGameCtrl<PopupLeaderBoard>
{
    /// <summary>Called after a win, to show the player's climb.</summary>
    public void ScrollTopRank()
    {
    }
}
