/*
 * Turns plain nodes into input controls by adding child nodes for the look and then the component
 * that works them. Most measures are taken from the node's Area at the time of the call, so a node
 * must have its size first. A progress bar is a Slider without a knob that cannot be pressed, and
 * it shares AddBar with the real slider.
 */
namespace Tazzle.Content;

/// <summary>The kit's switches, bars and fields.</summary>
public static class Inputs
{
    private static readonly PanelStyle Knob =
        Surfaces.Raised(new Tone(Palette.Card, Palette.Card, Palette.Stone.Light), Surfaces.Round, 9);

    public static Picture TrackOn => Art.Named("switch-on");

    public static Picture TrackOff => Art.Named("switch-off");

    /// <summary>Only the look: whoever uses it slides the knob and changes the track's picture.</summary>
    public static (Toggle Toggle, UiImage Track, UiNode Knob) AsSwitch(this UiNode node, bool isOn)
    {
        // On a node of 200 by 100 the knob stands 50 right of the middle when on and 50 left when
        // off. It is 86 across on a track 72 high, so it juts out by 7 above, below and at the
        // end.
        float height = node.Area.Height, x = (node.Area.Width - height) / (isOn ? 2 : -2);
        var track = node.AddChild("Track").Inset(height * 0.14f).AsIcon(isOn ? TrackOn : TrackOff);
        var knob = track.Rect.AddChild("Knob").Place(Anchor.Centre, x, 0, height * 0.86f, height * 0.86f);
        return (node.Add(new Toggle { IsOn = isOn }), track, knob.AsPanel(Knob));
    }

    public static Slider AsProgressBar(this UiNode node, Tone tone) =>
        node.Add(new Slider(AddBar(node, tone)) { IsInteractable = false });

    public static Slider AsSlider(this UiNode node, Tone tone)
    {
        // At a height of 100 the bar is 44 high and the knob 76 across. The rail holds the knob's
        // middle 30 in from either end, where it covers the end of an empty fill.
        float height = node.Area.Height;
        var fill = AddBar(node.AddChild("Bar").Inset(0, height * 0.28f, 0, height * 0.28f), tone);
        var rail = node.AddChild("Rail").Inset(height * 0.3f, 0, height * 0.3f, 0);
        return node.Add(new Slider(fill,
            rail.AddChild("Knob").Place(Anchor.Left, 0, 0, height * 0.76f, height * 0.76f).AsPanel(Knob)));
    }

    public static TextField AsTextField(this UiNode node, string placeholder, int maxLength)
    {
        node.AsPanel(Surfaces.Well with { Outline = (Palette.Stone.Main, 4) });
        node.AddChild("Icon").Place(Anchor.Right, -46, 0, 56, 56).AsIcon(Icons.Pencil);
        // The pencil reaches 46 + 56 / 2 = 74 in from the right, so text that stops at 78 stays
        // clear of it.
        var line = node.AddChild("Text").Inset(26, 0, 78, 0);
        var hint = line.AddChild("Placeholder");
        hint.AsText(placeholder, Lettering.Body with { Colour = Palette.Slate }, Anchor.Left);
        var caret = line.AddChild("Caret").Place(Anchor.Centre, 0, 0, 5, 58)
            .AsPanel(new PanelStyle(Palette.Sky.Main, Surfaces.Round));
        return node.Add(
            new TextField(line.AsText("", Lettering.Strong, Anchor.Left), caret, hint) { MaxLength = maxLength });
    }

    /// <returns>The fill, which even when empty is wide enough to be round.</returns>
    private static UiNode AddBar(UiNode node, Tone tone)
    {
        // The span starts one thickness late and the fill reaches back by as much, which gives the
        // empty fill its round shape. In a bar of 400 by 44 the thickness is 28, the span 356 and
        // the full fill 384, a gap of 8 at each end.
        const float Gap = 8;
        float thickness = node.Area.Height - 2 * Gap;
        node.AsPanel(new PanelStyle(Palette.Ink, Surfaces.Round));
        var span = node.AddChild("Span").Inset(Gap + thickness, Gap, Gap, Gap);
        return span.AddChild("Fill").Inset(-thickness, 0, 0, 0)
            .AsPanel(new PanelStyle(tone.Main, Surfaces.Round) { FaceTop = tone.Light });
    }
}
