/*
 * Checks buttons, toggles, sliders and text fields through the same input feed that a player's
 * touches take. The fixture supplies a UI layer on a 1080 by 1920 screen, counts clicks on buttons
 * passed to CountClicks, and adds up the touches that the world sees in each frame. Tests place a
 * control at the middle, touch it and compare both counters, because a touch must go to the UI or
 * to the world.
 */
using Tazzle.Content;

namespace Tazzle.Tests.Engine;

public class ControlTests : UiFixture
{
    [Fact]
    public void Twenty_instant_clicks_are_twenty_presses_and_none_reaches_the_world()
    {
        CountClicks(Centred(300, 120));
        for (int i = 0; i < 20; i++)
        {
            Host.App.Input.Press(Middle);
            Host.App.Input.Release(Middle);
        }

        // A click within one frame is spread over three stages, so twenty in turn need up to 60 of
        // these 120 frames.
        Host.StepSeconds(2);
        Assert.Equal((20, 0), (Clicks, WorldTouches));
    }

    [Fact]
    public void A_press_is_no_click_if_it_slides_off_is_cancelled_or_the_button_is_off()
    {
        var button = CountClicks(Centred(300, 120));
        // The button reaches 60 from its centre and the finger ends 300 away.
        Swipe(Middle, new Vector2(0, 300), frames: 3);

        Host.App.Input.Press(Middle);
        Host.Step();
        Assert.True(button.IsHeld);
        Host.App.Input.CancelAll();
        Host.Step();

        // A button that is off still blocks: the tap gives no click, but the world does not see it
        // either.
        button.IsInteractable = false;
        Host.Tap(Middle);

        Assert.Equal((0, 0, false), (Clicks, WorldTouches, button.IsHeld));
    }

    [Fact]
    public void What_shows_blocks_what_lies_under_it_and_what_has_faded_away_does_not()
    {
        var above = Scene.Add(UiLayer.Create("Above", order: 2));
        var group = above.Add<UiGroup>();
        var fade = above.AddChild("Fade").Add(new UiImage { Colour = Colour.Black.WithAlpha(0.1f) });
        // The button fills the lower layer. Order decides, not the time of adding, so even a tenth
        // of opacity above it stops the first tap.
        CountClicks(Scene.Add(UiLayer.Create("Added later, lies lower", order: 1)));
        Host.Tap(Middle);
        Assert.Equal(0, Clicks);

        // The next two taps each have one reason to pass: first the group is invisible at full
        // image colour, then the group is back at 1 and the image clear.
        group.Opacity = 0;
        Host.Tap(Middle);
        (group.Opacity, fade.Colour) = (1, Colour.Clear);
        Host.Tap(Middle);
        Assert.Equal(2, Clicks);
    }

    [Fact]
    public void A_stroke_that_begins_on_the_world_stays_there_when_it_crosses_a_button()
    {
        CountClicks(Centred(300, 120));
        Swipe(Middle - new Vector2(0, 300), new Vector2(0, 300), frames: 3);
        // Four finger places and the lift make five touches seen, including those over the button.
        Assert.Equal((0, 5), (Clicks, WorldTouches));
    }

    [Fact]
    public void A_toggle_reports_real_changes_and_a_slider_follows_the_finger_to_its_end()
    {
        List<bool> changes = [];
        var toggle = Layer.AddChild("Switch").Place(Anchor.Top, 0, -100, 210, 120).AsSwitch(isOn: true).Toggle;
        toggle.Changed.Add(changes.Add);
        // Already on, so nothing is reported; the same assignment after the tap is a change and
        // is.
        toggle.IsOn = true;
        Host.Tap("Switch");
        toggle.IsOn = true;
        Assert.Equal([false, true], changes);

        var slider = Centred(800, 120).AsSlider(Palette.Sky);
        // The slider spans x from 140 to 940, so 340 is 200 / 800 = 0.25. The swipe then ends 100
        // past the right end and well below the bar.
        Host.Tap(Middle - new Vector2(200, 0));
        Assert.Equal(0.25f, slider.Value, tolerance: 0.001f);
        Swipe(Middle, new Vector2(500, 300), frames: 4);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_at_its_caret_up_to_its_limit()
    {
        var field = Centred(800, 120).AsTextField("Name", maxLength: 12);
        var input = Host.App.Input;
        input.Type("unheard");
        Host.Tap(Middle);
        Assert.True(input.WantsText);

        // Left steps over the car, Backspace takes the e with its accent, and Delete takes the
        // car, two UTF-16 units each.
        input.Type("<b>Юe\u0301\U0001F697\n");
        input.Type(EditKey.Left);
        input.Type(EditKey.Backspace);
        input.Type("ë");
        input.Type(EditKey.Delete);
        // The digits bring the text to 11 units. The car needs two, and half a character may not
        // be kept, so it is dropped whole.
        input.Type("123456\U0001F697");
        Host.Step();
        Assert.Equal("<b>Юë123456", field.Text);
        Assert.Equal([field.Text], Host.Texts());

        // Puts the caret before the first character. One unit is free, so A fits and B does not.
        Host.Tap(field.Rect.ScreenArea.Min + new Vector2(10, 60));
        input.Type("AB");
        Host.Step();
        Assert.Equal("A<b>Юë123456", field.Text);

        Host.Tap(Vector2.One);
        Assert.False(input.WantsText);
    }
}
