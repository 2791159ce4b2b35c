/*
 * Builds the gift box from nested nodes and animates it with one clip, whose tracks are named like
 * the nodes that AsGiftBox adds. The lid is a child of the parcel and the bow of the lid, so each
 * moves with its parent as well as by its own track. AsGiftBox returns the BonePlayer, which
 * SurpriseBoxScreen passes on to its popup.
 */
namespace Tazzle.Content;

/// <summary>The surprise box: it drops in, rattles, crouches, and at one second throws its lid off.</summary>
internal static class GiftBox
{
    /// <summary>
    /// The keys around the burst are counted from this, and SurpriseBoxScreen delays its confetti
    /// by it. The parcel's earlier keys are fixed, the last at 0.77, so a value under 0.84 would
    /// put the crouch at Burst - 0.07 ahead of that key.
    /// </summary>
    public const float Burst = 1;

    private static readonly BoneClip Gift = new("Gift",
        ("Parcel",
        [
            new(0) { Shift = new(0, 520), Scale = new(0.5f, 0.7f) },
            new(0.22f) { Scale = new(0.92f, 1.1f), Easing = Easing.InQuad },
            new(0.3f) { Scale = new(1.18f, 0.8f) },
            new(0.42f) { Degrees = 7, Shift = new(0, 26) },
            new(0.52f) { Degrees = -9, Shift = new(0, 30) },
            new(0.61f) { Degrees = 10, Shift = new(0, 36) },
            new(0.69f) { Degrees = -8, Shift = new(0, 28) },
            new(0.77f),
            new(Burst - 0.07f) { Scale = new(1.22f, 0.72f) },
            new(Burst + 0.04f) { Scale = new(0.88f, 1.2f), Easing = Easing.OutQuad },
            new(Burst + 0.4f) { Easing = Easing.OutBack },
        ]),
        ("Lid",
        [
            new(0.3f),
            new(0.47f) { Degrees = -5, Shift = new(0, 18) },
            new(0.58f) { Degrees = 6, Shift = new(0, 24) },
            new(0.77f),
            new(Burst - 0.05f),
            new(Burst + 0.2f) { Degrees = -30, Shift = new(250, 380), Easing = Easing.OutQuad },
            new(Burst + 0.5f) { Degrees = -68, Shift = new(268, -152), Scale = new(0.8f), Easing = Easing.InQuad },
            new(Burst + 0.7f) { Degrees = -64, Shift = new(264, -152), Scale = new(0.8f), Easing = Easing.OutBack },
        ]),
        ("Bow",
        [
            new(0.22f) { Scale = new(0.9f, 1.25f) },
            new(0.34f) { Scale = new(1.2f, 0.7f) },
            new(0.48f) { Degrees = -12 },
            new(0.6f) { Degrees = 14 },
            new(0.72f) { Degrees = -10 },
            new(Burst + 0.1f) { Scale = new(1.25f, 0.7f) },
            new(Burst + 0.8f) { Easing = Easing.OutBack },
        ]),
        ("Flash",
        [
            new(Burst - 0.05f) { Scale = Vector2.Zero },
            new(Burst + 0.15f) { Scale = new(1.4f), Easing = Easing.OutQuad },
            new(Burst + 0.7f) { Opacity = 0.75f },
        ]));

    /// <param name="node">Its middle is where the box stands.</param>
    public static BonePlayer AsGiftBox(this UiNode node)
    {
        // The shadow and the flash hang from node and not from the parcel, so the drop and the
        // rattle leave them in place.
        var shadow = new UiImage(Art.Named("light-glow")) { Fit = PictureFit.Stretch, Colour = Palette.Ink };
        node.AddChild("Shadow").Place(Anchor.Centre, 50, 6, 860, 130).Add(shadow);
        node.AddChild("Flash").Place(Anchor.Centre, 0, 560, 900, 900)
            .AsLight(Art.Named("light-glow"), Colour.Hex(0xFFF3B0));
        var parcel = node.AddChild("Parcel").Place(Anchor.Centre, 0, 0, 0, 0);
        parcel.AddChild("Box").Standing(0, 420, 336).AsIcon(Art.Named("gift-box"));
        // Placed at 320, just under the box's top edge at 336, so that lid and bow tilt about the
        // seam. The clip's last shift of -152 leaves it at 168, to the side of the box.
        var lid = parcel.AddChild("Lid").Place(Anchor.Centre, 0, 320, 0, 0);
        lid.AddChild("Bow").Standing(44, 364, 182).AsIcon(Art.Named("gift-bow"));
        lid.AddChild("Top").Place(Anchor.Centre, 0, 0, 476, 140).AsIcon(Art.Named("gift-lid"));
        return node.Add(new BonePlayer(Gift));
    }
}
