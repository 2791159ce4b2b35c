namespace Tazzle.Engine;

/// <summary>A sideways scroll view that always comes to rest on a page, each page as wide as the view.</summary>
public sealed class PagedView(UiNode content) : ScrollView(content, ScrollAxis.Horizontal)
{
    private const float FlickSpeed = 400;

    public int PageCount => (int)MathF.Round(Range / ViewLength) + 1;

    public int NearestPage => PageAt(Position);

    public void TurnTo(int page) => GlideTo(page * ViewLength);

    /// <summary>Counts from the page that it is on its way to, so that quick turns add up.</summary>
    public void TurnBy(int pages) => TurnTo(PageAt(Goal ?? Position) + pages);

    internal override void Wheel(float notches) => TurnBy(-MathF.Sign(notches));

    // A flick goes on to the next page in its direction, however short it was.
    private protected override void OnLetGo(float velocity) =>
        TurnTo(PageAt(Position + (MathF.Abs(velocity) > FlickSpeed ? MathF.Sign(velocity) * ViewLength / 2 : 0)));

    private int PageAt(float position) => Math.Clamp((int)MathF.Round(position / ViewLength), 0, PageCount - 1);
}
