/*
 * Builds the promotion card, a video screen above a footer with a title and a button, and wires it
 * to a KVLVideoAdController. The controller is handed the player and both labels, and a press on
 * the button goes to its OnCtaClick.
 */
using KavelloFoundation.CrossPromotion;

namespace Tazzle.Content;

/// <summary>
/// A card that promotes another of the publisher's apps. It stands in the middle of its parent until moved.
/// </summary>
public static class CrossPromotionView
{
    /// <summary>
    /// The screen is 900 - 2 * 34 = 832 wide and, at 16 to 9, 468 high; with margin and footer the
    /// card comes to 712.
    /// </summary>
    private const float Width = 900;
    private const float Margin = 34;
    private const float ScreenWidth = Width - 2 * Margin;
    private const float ScreenHeight = ScreenWidth * 9 / 16;
    private const float FooterHeight = 210;
    private const float ButtonWidth = 330;
    private const float Corner = 34;

    public static Template Template { get; } = new(Build);

    private static UiNode Build()
    {
        var card =
            new UiNode("Cross-promotion").Place(Anchor.Centre, 0, 0, Width, Margin + ScreenHeight + FooterHeight);
        // These insets leave exactly ScreenWidth by ScreenHeight, so a change to the card's height
        // must keep the same sum.
        var screen = card.AsPanel(Surfaces.Card).AddChild("Screen").Inset(Margin, Margin, Margin, FooterHeight);
        screen.Add(new UiClip { CornerRadius = Corner });
        screen.AddChild("Still").AsIcon(Art.Named("promotion-still"));
        var video = screen.AddChild("Video").Add<VideoPlayer>();
        // Places count from the middle of the node: 68 - 96 / 2 and 48 - 56 / 2 both put the mark
        // 20 in from the screen's edges.
        screen.AddChild("Ad mark").Place(Anchor.TopLeft, 68, -48, 96, 56).AsPanel(Surfaces.Plaque)
            .AddChild("Text").AsText("Ad", Lettering.Caption with { Colour = Palette.Card });

        var footer = card.AddChild("Footer").Place(Anchor.Bottom, 0, FooterHeight / 2 + 10, ScreenWidth, 130);
        // The right inset is the button's width plus 24, which keeps a long title clear of it.
        var title = footer.AddChild("Title").Inset(12, 0, ButtonWidth + 24, 0)
            .Add(new Label("More from Kavello", Lettering.Strong) { Alignment = Anchor.Left, Wraps = true });
        var button = footer.AddChild("Call to action").Place(Anchor.Right, -ButtonWidth / 2, 0, ButtonWidth, 130)
            .AsButton(Palette.Leaf, "Get it");
        // AsButton returns the button and not its label, so the label is looked up beneath it;
        // this must come after AsButton has added the text.
        var callToAction = button.Node.GetInChildren<Label>()!;

        // The service writes these texts.
        title.IsLiteral = callToAction.IsLiteral = true;

        var controller =
            card.Add(new KVLVideoAdController { _videoPlayer = video, _txtTitle = title, _txtCta = callToAction });
        button.Clicked.Add(controller.OnCtaClick);
        return card;
    }
}
