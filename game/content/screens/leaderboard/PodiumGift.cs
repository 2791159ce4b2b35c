/*
 * Builds the hidden panel that presents a won skin, with rays, a trophy, words, sparkles and
 * confetti. The constructor creates everything once under the given view, and Show later swaps
 * only the skin's picture and title. The properties hand the panel and its effects to the popup
 * that reveals and plays them.
 */
namespace Tazzle.Content;

/// <summary>The panel that shows off the skin given for reaching the podium.</summary>
internal sealed class PodiumGift
{
    private readonly UiImage _picture;
    private readonly Label _title;

    public PodiumGift(UiNode view)
    {
        Panel = view.AddChild("Gift").Hidden().AsRewardStage();
        Light = Panel.AddRays(y: 0);

        var prize = Panel.AddChild("Prize");
        // The entrance is on the parent of the picture and words, so they move as one, apart from
        // the rays, sparkles and confetti.
        prize.Add(new Entrance());
        prize.AddChild("Trophy").Place(Anchor.Centre, 0, 640, 200, 200).AsIcon(Icons.Trophy);
        prize.AddChild("Heading").Place(Anchor.Centre, 0, 460, 960, 170).AsText("Champion!", Lettering.Title);
        _picture = prize.AddChild("Skin").Place(Anchor.Centre, 0, 0, 760, 570).AsIcon(Icons.Gift);
        _title = prize.AddChild("Title").Place(Anchor.Centre, 0, -420, 900, 110).AsText("", Lettering.Heading);
        prize.AddChild("Note").Place(Anchor.Centre, 0, -510, 900, 70)
            .AsText("is yours to drive", Lettering.Strong with { Colour = Palette.Sun.Light });

        Sparkles = Panel.AddChild("Sparkles").AsSparkles(reach: 420);
        Confetti = Panel.AddCannons();
    }

    public UiNode Panel { get; }

    public UiImage Light { get; }

    public ParticleEffect Sparkles { get; }

    public (ParticleEffect Left, ParticleEffect Right) Confetti { get; }

    /// <summary>
    /// The number is an index into SkinCatalogue.All and must be within it. The panel itself is not
    /// revealed here.
    /// </summary>
    public void Show(int skin) =>
        (_picture.Picture, _title.Text) = (SkinCatalogue.All[skin].Picture, SkinCatalogue.All[skin].Title);
}
