using Game_Tazzle;
using Vantor.Utilities;

/// <summary>A popup that lists the ten best of the made-up players, and the player.</summary>
public abstract class TopTenPopup<T> : UIGameCtrl<T>
    where T : TopTenPopup<T>
{
    /// <summary>Empty until the popup has started.</summary>
    public readonly List<ElementRank> L_rankUser = [];

    /// <summary>A node with an <see cref="ElementRank"/>.</summary>
    public required Template ElementRankPrefabs;

    public required Node Parent;
    public required RankPlayer rankPlayer;
    public required Picture BGRankTop;
    public required Picture BGIndexRankTop1;
    public required Picture BGIndexRankTop2;
    public required Picture BGIndexRankTop3;
    public Picture? BGRankTopRank;
    public Node? PopUpLeadearBoard;

    protected static GameManager Game => GameManager.Instance;

    public abstract void Back();

    /// <summary>Makes up new rivals, unless that was done in the last few minutes.</summary>
    public void UpdateRank()
    {
        if (!GameHelper.CompareTimer(DataPlayer.GetTimeUpDateRank(), Clock.Now))
            return;

        DataPlayer.AddTimeUpdateRank(Clock.Now.AddMinutes(Helper.TIME_UPDATE_RANK));
        Game.dataRank.Load();
        rankPlayer.UpdateRankOnceMoreTimer();
    }

    public void UpdateRankAll() => UpdateRank();

    public void InitTop10User()
    {
        foreach (var user in Game.dataRank.Best(10))
            Write(AddRow(L_rankUser, Parent), user, place: L_rankUser.Count);

        InitViewTopPlayer();
    }

    /// <summary>Marks out the first three.</summary>
    public virtual void InitViewTopPlayer()
    {
        foreach (var (row, medal) in L_rankUser.Zip([BGIndexRankTop1, BGIndexRankTop2, BGIndexRankTop3]))
            row.InitView(BGRankTop, medal);
    }

    /// <summary>For a <see cref="RecyclingList"/>, as is <see cref="OnHeightItem"/>.</summary>
    public void OnFillItem(int index, Node row) => row.Get<ElementRank>()?.QuantityScoreTxt.Text = $"{index}";

    public int OnHeightItem(int index) => ElementRank.Height;

    protected abstract void Write(ElementRank row, RankUser user, int place);

    protected ElementRank AddRow(List<ElementRank> rows, Node parent)
    {
        rows.Add(ElementRankPrefabs.Instantiate(parent).Get<ElementRank>()!);
        return rows[^1];
    }

    protected override void OnStarted()
    {
        UpdateRankAll();
        InitTop10User();
        rankPlayer.SwapRankUser();
    }
}
