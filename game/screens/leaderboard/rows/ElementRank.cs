/// <summary>One row of a leaderboard.</summary>
public class ElementRank : UiComponent
{
    /// <summary>
    /// Row positions are worked out from this: in the rank view, slot 0 is centred 75 below the top
    /// and slot 1 at 225.
    /// </summary>
    public const int Height = 150;

    public required UiImage BGRank;
    public required UiImage BGIndexRank;
    public required Label IndexRankTxt;
    public required Label UserName;
    public required Label QuantityScoreTxt;
    public required UiImage imgAvatar;
    public required UiImage imgFlag;
    public int IndexRank;
    public float coefficient;

    /// <summary>
    /// Kept nowhere but in the widgets, so copying it from row to row copies what is on show.
    /// </summary>
    public Contender Contender
    {
        get => new(UserName.Text, imgAvatar.Picture, imgFlag.Picture);
        set => (UserName.Text, imgAvatar.Picture, imgFlag.Picture) = value;
    }

    public virtual void InitView(Picture background, Picture indexBackground) =>
        (BGRank.Picture, BGIndexRank.Picture) = (background, indexBackground);

    public virtual void UpdateRank()
    {
    }
}
