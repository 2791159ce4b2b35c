/// <summary>Where rivals would play on between two refreshes. They stand still, so every hook is empty.</summary>
public sealed class AICalScore : Component
{
    public RankPlayer? rankPlayer;
    public PopupLeaderBoard? m_Uirank;

    public void StartRank()
    {
    }

    public void CalRank()
    {
    }

    public void UpdateRankOnceMoreTime()
    {
    }
}
