/*
 * Builds a full-screen ad as a tree of nodes, then shows how far it has played. The constructor
 * hangs the poster on the layer, then a progress track and a bar with the ad mark, the close
 * button and, for a rewarded ad, a reward pill. The owner calls ShowProgress as time passes and
 * reaches the two buttons through the properties. Sizes are read from Area during building, so a
 * parent must be placed before its children are measured against it.
 */
using static Tazzle.Platform.AdPieces;

namespace Tazzle.Platform;

/// <summary>A product's full-screen poster, under a bar with the ad's own controls.</summary>
internal sealed class FullscreenLook
{
    private const float BarHeight = 120;
    private const float Margin = 40;

    private readonly UiNode _progress;
    private readonly Label? _reward;
    /// <summary>
    /// The last count written out, so that ShowProgress changes text and buttons only when it
    /// differs. It starts at 0, so a first call with time left gets through.
    /// </summary>
    private int _secondsLeft;

    public FullscreenLook(UiNode layer, SampleProduct product, AdFormat format)
    {
        CallToAction = AddPoster(layer.AsPanel(product.Backdrop(0)), product);

        var top = layer.AddChild("Top").Inset(0, ScreenMetrics.Current.TopInset, 0, 0);
        var track = top.AddChild("Track").Place(Anchor.Top, 0, -30, top.Area.Width - 2 * Margin, 12);
        _progress = track.AsPanel(Glass).AddChild("Progress").AsPanel(new PanelStyle(Colour.White, Pill));

        var bar = top.AddChild("Bar").Place(Anchor.Top, 0, -52 - BarHeight / 2, track.Area.Width, BarHeight);
        bar.AddChild("Mark").Place(Anchor.Left, MarkWidth / 2, 0, MarkWidth, 56).AsMark();
        Close = AddClose(bar, format);
        if (format == AdFormat.Rewarded)
        {
            // Centred 320 from the bar's right edge and 390 wide, the pill ends 125 short of that
            // edge, just clear of the close button's 120.
            _reward = bar.AddChild("Reward").Place(Anchor.Right, -BarHeight - 200, 0, 390, 96)
                .AsPill(Glass, "", Bold(40, Colour.White));
        }
    }

    public Button CallToAction { get; }

    public Button Close { get; }

    public void ShowProgress(float watched, int seconds)
    {
        // Set before the early return below, so the track moves at every call and not once a
        // second. The division needs seconds above zero.
        _progress.AnchorMax = new Vector2(watched / seconds, 1);
        // Rounding up holds the count above zero until time is up: of 5 seconds, 4.1 watched
        // leaves 1 and 5 watched leaves 0.
        int left = (int)MathF.Ceiling(seconds - watched);
        if (left == _secondsLeft)
            return;

        _secondsLeft = left;
        // A rewarded ad keeps its close button throughout; the others get theirs when the count
        // reaches 0.
        Close.Node.Active = left == 0 || _reward is not null;
        _reward?.Text = left > 0 ? $"Reward in {left} s" : "Reward earned";
        if (left > 0 || _reward is null)
            return;

        var earned = new PanelStyle(Colour.Hex(0x1FA855), Pill) { Outline = (Colour.White, 5) };
        _reward.Node.GetInParents<UiPanel>()!.Style = earned;
        Close.Node.GetInChildren<UiPanel>()!.Style = earned;
    }

    private static Button AddClose(UiNode bar, AdFormat format)
    {
        float width = format == AdFormat.AppOpen ? 540 : BarHeight;
        var node = bar.AddChild(FullscreenAdView.CloseButtonName).Place(Anchor.Right, -width / 2, 0, width, BarHeight);
        // The button sits on the node, not on this face, so it also takes touches in the space
        // around it: the usual 120 square shows a face of 96.
        var face = node.AddChild("Face").Inset(24, 12, 0, 12).AsPanel(Glass);
        face.AddChild("Icon").Place(Anchor.Right, -48, 0, 48, 48)
            .AsPicture(format == AdFormat.AppOpen ? Chevron : Cross);
        if (format == AdFormat.AppOpen)
        {
            face.AddChild("Text").Inset(40, 0, 80, 0)
                .Add(new Label($"Continue to {App.Current.Definition.Name}", Bold(40, Colour.White)));
        }

        return node.Add<Button>();
    }

    private static Button AddPoster(UiNode layer, SampleProduct product)
    {
        // Laid out for the usual phone, and scaled to fit any other screen.
        var design = ScreenMetrics.Phone.Size;
        var fit = layer.Area.Size / design;
        var poster = layer.AddChild("Poster").Place(Anchor.Centre, 0, 0, design.X, design.Y);
        // The smaller ratio keeps the whole poster in view: at 1.5 times the design's width and
        // 1.2 times its height, it scales by 1.2. The backdrop is on the unscaled layer and fills
        // what remains.
        poster.LocalScale = new Vector3(MathF.Min(fit.X, fit.Y));

        var stage = poster.AddChild("Stage").Place(Anchor.Centre, 0, 10, 860, 860);
        stage.AddChild("Burst").Inset(-340).AsPicture(Burst)
            .TweenTurnBy(Vector3.UnitZ, -360, 60).Eased(Easing.Linear).Forever(Repeat.Onwards);
        stage.AddChild("Art").AsPicture(product.Art)
            .TweenOffset(new Vector2(0, 26), 1.5f).Eased(Easing.InOutSine).Forever(Repeat.BackAndForth);
        poster.AddChild("Headline").Place(Anchor.Top, 0, -370, 900, 290).AsHeadline(product, 108, Anchor.Centre);

        var card = poster.AddChild("Card").Place(Anchor.Bottom, 0, Margin + 230, design.X - 2 * Margin, 460)
            .AsPanel(new PanelStyle(Colour.White, 64) { Shadow = (product.Top.Darker(0.4f).WithAlpha(0.3f), 30, 14) });
        // The 200 left below holds the button, which reaches from 44 to 184 above the card's
        // bottom edge.
        InlineLooks.AddListing(card.AddChild("Listing").Inset(24, 24, Margin, 200), product);
        return AddCallToAction(card, product);
    }

    private static Button AddCallToAction(UiNode card, SampleProduct product)
    {
        var node = card.AddChild("Ad button").Place(Anchor.Bottom, 0, 114, card.Area.Width - 88, 140);
        var text = node.AsPill(
            new PanelStyle(product.Accent, Pill) { FaceTop = product.Accent.Lighter(0.16f) },
            $"{product.CallToAction} now", Bold(56, Colour.White));
        var button = node.Add<Button>();
        button.StateChanged.Add(() => node.LocalScale = new Vector3(button.IsHeld ? 0.98f : 1));
        button.Clicked.Add(() => text.Text = "It's only a sample!");
        return button;
    }
}
