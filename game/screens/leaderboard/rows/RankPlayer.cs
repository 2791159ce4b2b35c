/*
 * Writes the player's name, place and pictures into one row, and makes room for the player among
 * the made-up rivals. LoadRankPlayer takes the place from DataPlayer, whereas SwapRankUser works
 * it out from the score and the sorted rivals; both write the same label, so the later call
 * stands. TopTenPopup calls SwapRankUser after it has built its rows, because the swap overwrites
 * one of them.
 */
using Game_Tazzle;

/// <summary>The player's own row of a leaderboard.</summary>
public sealed class RankPlayer : Component
{
    public required Label RankIndexTxt;
    public required Label NameUser;
    public Label? ScoreTxt;
    public required Picture BGRankTopRank;
    public required UiImage BGRank;

    /// <summary>Whether it reads the save each time it is shown.</summary>
    public bool isUpdateView;

    public required UiImage imgFlag;
    public required UiImage imgAvatar;
    public required AICalScore m_AICalSCore;

    private static DataRank Rivals => GameManager.Instance.dataRank;

    public void LoadRankPlayer()
    {
        SetUserName();
        RankIndexTxt.Text = $"#{DataPlayer.GetIndexRankUser()}";
    }

    public void GiveStartName() => LoadRankPlayer();

    public void SetUserName() => NameUser.Text = DataPlayer.GetUserName();

    public void UpdateInformationPlayer(Picture? avatar, Picture? flag) =>
        (imgAvatar.Picture, imgFlag.Picture) = (avatar, flag);

    public void UpdateBGView() => BGRank.Picture = BGRankTopRank;

    public void UpdateRankOnceMoreTimer() => m_AICalSCore.UpdateRankOnceMoreTime();

    /// <summary>Takes the place of the best rival that the player has outscored, if there is one.</summary>
    public void SwapRankUser()
    {
        int score = DataPlayer.GetQuantityScorePiece();
        // Only a strictly lower score gives way. A score of 18950 beats the fifth band but not the
        // fourth, so position is 4 and the label reads 5.
        int position = Rivals.GetListRankUserSorted().FindIndex(rival => rival.QuantityScore < score);
        if (position < 0)
            return;

        // Beyond the listed rows there is nothing to overwrite, and only the label and the rivals
        // change.
        if (m_AICalSCore.m_Uirank?.L_rankUser.ElementAtOrDefault(position) is { } row)
            (row.UserName.Text, row.QuantityScoreTxt.Text) = (DataPlayer.GetUserName(), $"{score}");

        RankIndexTxt.Text = $"{position + 1}";
        Rivals.MoveToNextPos(position);
    }

    protected override void OnEnabled()
    {
        if (isUpdateView)
            LoadRankPlayer();
    }

    protected override void OnStarted()
    {
        m_AICalSCore.StartRank();
        if (!Rivals.GetIsCanCalRank())
            return;

        // The flag lives in the shared DataRank, so clearing it keeps other rows from calculating
        // again.
        Rivals.SetIsCanCalRank(false);
        m_AICalSCore.CalRank();
    }
}
