// The rank view's rows.
public sealed partial class PopupLeaderBoard
{
    private const int RowsInRankView = 60;

    /// <summary>Empty until the first win of a run.</summary>
    public readonly List<ElementRank> L_rankUserScroll = [];

    public required UiNode ParentScroll;

    /// <summary>Surrounds the player's place with rivals: the list's best at first, and anybody after that.</summary>
    public void InitUser()
    {
        bool isFirstTime = L_rankUserScroll.Count == 0;
        var best = isFirstTime ? Game.dataRank.Best(RowsInRankView).ToList() : [];
        foreach (var _ in best)
            AddRow(L_rankUserScroll, ParentScroll);

        foreach (var (index, row) in L_rankUserScroll.Index())
        {
            row.IndexRank = Place > 10 ? Place - 7 + 3 * index : index + (isFirstTime ? 2 : 1);
            row.IndexRankTxt.Text = $"#{row.IndexRank}";
            row.Contender = Rival(isFirstTime
                ? best[index].UserName
                : (TypeUserNameOfRank)Dice.Range(index, DataRank.PlayerCount - 1));
        }

        if (L_rankUserScroll is { Count: RowsInRankView } and [.., var lastButOne, var last])
        {
            int farBehind = Place + (isFirstTime ? 2005 : 105);
            (lastButOne.IndexRankTxt.Text, last.IndexRankTxt.Text) = ($"{farBehind}", $"{farBehind + 5}");
        }

        AgreeWithTopTen();
        LeaveRoomForPlayer();
    }

    // The podium is in sight beside these rows, and the two must not name two rivals for one place.
    private void AgreeWithTopTen()
    {
        foreach (var row in L_rankUserScroll.Where(row => row.IndexRank > 1 && row.IndexRank <= L_rankUser.Count))
            row.Contender = L_rankUser[row.IndexRank - 1].Contender;
    }

    // A rival who holds the very same place gives it up, and lies under the player's row.
    private void LeaveRoomForPlayer()
    {
        int shift = L_rankUserScroll.Exists(row => row.IndexRank == Place) ? 0 : 1;
        foreach (var (index, row) in L_rankUserScroll.Index())
        {
            int slot = row.IndexRank > Place ? index + shift : index;
            row.Rect.Place(Anchor.Top, 0, -(slot + 0.5f) * ElementRank.Height, RowWidth, ElementRank.Height);
        }

        ParentScroll.Size = ParentScroll.Size with { Y = (L_rankUserScroll.Count + shift) * ElementRank.Height };
    }
}
