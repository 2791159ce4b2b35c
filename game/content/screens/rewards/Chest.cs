/*
 * Builds one prize chest as a tree of named nodes, with two clips whose tracks go by the same
 * names as those nodes. AddTo is the way in: it sets the chest in its grid, then gives its lid,
 * pictures, label and effects to the ItemChestElement that it returns. From then on the lid's node
 * decides the pose, as showing it plays Closed and hiding it plays Open.
 */
namespace Tazzle.Content;

/// <summary>A treasure chest, whose lid flies back and whose prize jumps out as its lock goes.</summary>
internal static class Chest
{
    private const float Rim = -26;

    /// <summary>
    /// One key at no size, which hides a part in Closed. Open starts the glow, prize and tag from
    /// it too, the last two at a later time, so that they grow from where Closed left them.
    /// </summary>
    private static readonly BoneKey[] Away = [new(0) { Scale = Vector2.Zero }];

    private static readonly BoneClip Closed = new("Closed",
        ("Figure", [new(0)]), ("Open lid", Away), ("Glow", Away), ("Prize", Away), ("Tag", Away));

    private static readonly BoneClip Open = new("Open",
        ("Figure", [new(0) { Scale = new(1.14f, 0.82f) }, new(0.14f) { Scale = new(0.94f, 1.1f) }, new(0.32f)]),
        ("Open lid", [new(0) { Scale = new(1, 0.45f) }, new(0.28f) { Easing = Easing.OutBack }]),
        ("Glow", [Away[0], new(0.2f) { Scale = new(1.3f) }, new(0.6f) { Opacity = 0.8f }]),
        ("Prize", [Away[0] with { Time = 0.05f, Shift = new(0, -50) }, new(0.42f) { Easing = Easing.OutBack }]),
        ("Tag", [Away[0] with { Time = 0.15f }, new(0.45f) { Easing = Easing.OutBack }]));

    /// <param name="number">From 0, in rows of three from the top left.</param>
    public static ItemChestElement AddTo(UiNode chests, int number, CoinsManager coinFly)
    {
        // Number 5 gives row 1 and column 2, so it stands at (330, 0); number 4 is in the middle.
        var (row, column) = Math.DivRem(number, 3);
        var node = chests.AddChild($"Chest {number}")
            .Place(Anchor.Centre, (column - 1) * 330, (1 - row) * 310, 300, 290);
        // Chests come in one after another, from 0.1 for number 0 to 0.42 for number 8.
        node.Add(new Entrance(delay: 0.1f + number * 0.04f));
        node.Add<Button>();
        var figure = node.AddChild("Figure").Standing(-150, 300, 300);
        figure.AddChild("Open lid").Standing(Rim - 6, 288, 168).AsIcon(Art.Named("chest-lid-open"));
        figure.AddChild("Glow").Place(Anchor.Centre, 0, 30, 210, 210)
            .AsLight(Art.Named("light-glow"), Palette.Sun.Light);
        figure.AddChild("Body").Standing(-150, 288, 144).AsIcon(Art.Named("chest-body"));
        var prize = figure.AddChild("Prize").Place(Anchor.Centre, 0, 50, 0, 0);
        var lid = figure.AddChild("Lid").Standing(Rim + 8, 288, 120).AsIcon(Art.Named("chest-lid")).Node;

        var bones = node.Add(new BonePlayer(Closed, Open));
        lid.Add(new ShownCue(Playing(Closed), hidden: Playing(Open)));
        return node.Add(new ItemChestElement
        {
            Lock = lid,
            imgReward = prize.AddChild("Skin").Place(Anchor.Centre, 0, -10, 310, 232).AsIcon(Icons.Gift),
            imgGold = prize.AddChild("Pile").Place(Anchor.Centre, 0, 0, 180, 140).AsIcon(Art.Named("coin-pile")),
            txtReward = AddTag(figure),
            fx = node.AddChild("Sparkles").AsSparkles(reach: 150),
            fxUnlockItemSkin = node.AddChild("Confetti").AsConfetti(lean: 0),
            coinsManager = coinFly,
        });

        Action Playing(BoneClip clip) => () => bones.Play(track: 0, clip.Name, loops: false);
    }

    // The plate is the label's own node, so that it is hidden with it.
    private static Label AddTag(UiNode figure) => figure
        .AddChild("Tag").Place(Anchor.Centre, 0, -72, 190, 88)
        .AddChild("Amount").AsPanel(Surfaces.Plaque with { Face = Palette.Ink }).AsText("0", Lettering.Action);
}
