/*
 * Checks the scrolling views: free scrolling, paging and a list that reuses its rows. Tests drag
 * with Swipe, whose resting frames decide whether the lift is a flick, then let time pass and read
 * Position, in pixels from the start. The fixture's counters tell whether a stroke also clicked a
 * row or reached the world.
 */
using Tazzle.Content;

namespace Tazzle.Tests.Engine;

public class ScrollTests : UiFixture
{
    [Fact]
    public void A_drag_scrolls_without_clicking_and_rows_out_of_the_window_cannot_be_pressed()
    {
        var view = List(height: 5000);
        CountClicks(view.Content.AddChild("Row"));

        // The rest before the lift takes the speed out, so the view stays near 300. The tolerance
        // leaves room for the distance a finger moves before it counts as a drag.
        Swipe(Middle, new Vector2(0, -300), frames: 10, rest: 30);
        Host.StepSeconds(1);
        Assert.Equal(300, view.Position, tolerance: 30f);
        Assert.Equal(0, Clicks);

        // The window ends 500 below the middle. The row goes on beneath this spot but is clipped,
        // so the world gets the tap's three touches.
        Host.Tap(Middle + new Vector2(0, 600));
        Assert.Equal((0, 3), (Clicks, WorldTouches));
        // Ten pixels are too few for a drag, so the stroke remains a click.
        Swipe(Middle, new Vector2(0, 10), frames: 2);
        Assert.Equal(1, Clicks);
    }

    [Fact]
    public void A_flick_coasts_until_a_press_catches_it_and_that_press_is_no_click()
    {
        var view = List(height: 5000);
        CountClicks(view.Content.AddChild("Row"));

        Swipe(Middle, new Vector2(0, -300), frames: 6);
        Host.Step(15);
        Host.Tap(Middle);
        float caughtAt = view.Position;
        Host.StepSeconds(1);

        // The finger covered at most 300, so the rest is coasting at about 50 a frame.
        Assert.InRange(caughtAt, 600, 1200);
        Assert.Equal((caughtAt, 0), (view.Position, Clicks));
    }

    [Fact]
    public void It_comes_back_from_beyond_its_ends_and_the_wheel_stops_at_them()
    {
        var view = List(height: 1500);
        Swipe(Middle, new Vector2(0, 400), frames: 5);
        Assert.True(view.Position < 0);
        Host.StepSeconds(2);
        Assert.Equal(1, view.NormalisedPosition);

        Host.App.Input.Scroll(Middle, notches: -20);
        Host.StepSeconds(2);
        // Content of 1500 in a window of 1000 leaves 500 to scroll. NormalisedPosition runs the
        // other way: 1 at the top, 0 at the bottom.
        Assert.Equal((500, 0), (view.Position, view.NormalisedPosition));
    }

    [Theory]
    [InlineData(-200, 30, 0)]
    [InlineData(-500, 30, 1)]
    [InlineData(-120, 0, 1)]
    [InlineData(300, 0, 0)]
    public void A_paged_view_rests_on_the_nearest_page_or_the_next_after_a_flick(float drag, int rest, int page)
    {
        var window = Centred(800, 600);
        var view = window.Add(new PagedView(window.AddChild("Pages").Place(Anchor.Left, 0, 0, 3200, 600)));

        // Pages are 800 wide. After a rest the nearer one wins, so 200 falls back and 500 goes on;
        // without a rest 120 is enough, but no page lies before the first.
        Swipe(Middle, new Vector2(drag, 0), frames: 4, rest);
        Host.StepSeconds(2);

        Assert.Equal((4, page, page * 800f), (view.PageCount, view.NearestPage, view.Position));
    }

    [Fact]
    public void A_recycling_list_shows_the_right_rows_of_thousands_with_a_few_nodes()
    {
        var view = List(height: 0);
        var row = new Template(() => new UiNode("Row").AsText("", Lettering.Body).Node);
        // HeightOf and Fill are set before Count, which needs no content height from the caller.
        view.Node.Add(new RecyclingList(view, row)
        {
            HeightOf = index => index % 2 == 0 ? 100 : 200,
            Fill = (index, node) => node.Get<Label>()!.Text = $"{index}",
        }).Count = 5000;

        // Two rows take 300, so all take 750,000. At the top the middle is 500 down, in row 3 (400
        // to 600); halfway it is at 375,000, where row 2500 begins.
        foreach (var (position, middleRow) in new[] { (1f, "3"), (0.5f, "2500"), (0f, "4997") })
        {
            view.NormalisedPosition = position;
            Host.Step();
            // The extra pixel decides between two rows where the middle falls on their border.
            // Single also fails if a stale row still covers the spot.
            Assert.Equal(
                middleRow, Scene.FindAll<Label>().Single(label => label.Rect.Covers(Middle + Vector2.One)).Text);
        }

        Assert.InRange(view.Content.Children.Count, 7, 13);
    }

    private ScrollView List(float height)
    {
        var window = Centred(800, 1000);
        return window.Add(new ScrollView(window.AddChild("Content").Place(Anchor.Top, 0, 0, 800, height)));
    }
}
