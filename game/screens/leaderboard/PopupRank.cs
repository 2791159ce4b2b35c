/// <summary>A plain top ten with scores, which leads to the win screen. It has no screen id yet.</summary>
public sealed class PopupRank : TopTenPopup<PopupRank>
{
    public UiNode? rankUserUIItem;
    public Node? bottomRankPlayer;

    public override void Back()
    {
        OnBackPressed(this);
        Game.uiManager.OpenUI(UIWin.Instance, UIGame.UI_WIN);
    }

    protected override void Write(ElementRank row, RankUser user, int place)
    {
        row.IndexRankTxt.Text = $"{place}";
        row.UserName.Text = $"{user.UserName}";
        row.QuantityScoreTxt.Text = $"{user.QuantityScore}";
    }
}
