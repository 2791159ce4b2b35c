/*
 * Builds the surprise-box screen around a PopupSupriseBox, which is handed the gift's BonePlayer,
 * both prize pictures and the Continue button. Build makes those parts before the popup, and wires
 * the click and the confetti cue after it, as both use the popup. The skin's caption stays empty
 * until that cue runs.
 */
namespace Tazzle.Content;

/// <summary>The gift box, the prize that rises from it, and the button that takes it.</summary>
internal static class SurpriseBoxScreen
{
    private const float PrizeY = 170;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupSupriseBox)).AsRewardStage().WithBanner("surprise_box");
        var body = root.AddChild("Body");
        var light = body.AddRays(PrizeY);
        var gift = body.AddChild("Gift").Place(Anchor.Centre, 0, -490, 0, 0).AsGiftBox();
        var title = body.AddChild("Title").Place(Anchor.Centre, 0, 660, 900, 170).AsText("Surprise!", Lettering.Title);
        title.Node.Add(new Entrance());
        var skin = AddPrize(body, "Skin", Icons.Gift, new Vector2(720, 540), out var skinTitle);
        var coins = AddPrize(body, "Pile", Art.Named("coin-pile"), new Vector2(440, 340), out var amount);
        amount.Text = $"+{PopupSupriseBox.CoinPrize}";

        var next = root.AddContinueButton("Continue");
        next.Node.Hidden().Add(new Entrance());
        var popup = root.Add(new PopupSupriseBox
        {
            skinDataSO = SkinCatalogue.Data,
            typeUnlockSkin = SkinCatalogue.UnlockOf(SkinSource.Box),
            bodyUI = body,
            imgLayer = light,
            gift = gift,
            imageReward = skin,
            imageCoin = coins,
            btnContinue = next.Node,
            coinsManager = root.AddCoinFly(root.AddCoinCounter()),
        });

        var confetti = body.AddChild("Confetti").Place(Anchor.Centre, 0, -170, 0, 0).AsConfetti(lean: 0);
        // The prize's id is read when the confetti's node is shown, not while building, so by then
        // the popup must have set idSkinReward to a valid index into SkinCatalogue.All.
        confetti.Node.Add(new ShownCue(() =>
        {
            skinTitle.Text = SkinCatalogue.All[popup.idSkinReward].Title;
            confetti.CallAfter(GiftBox.Burst, confetti.Play);
        }));
        next.Does(UIGame.POPUP_SUPRISE_BOX, popup.Continue);
        return root;
    }

    private static UiImage AddPrize(UiNode body, string name, Picture picture, Vector2 size, out Label caption)
    {
        var prize = body.AddChild(name).Place(Anchor.Centre, 0, PrizeY + 60, size.X, size.Y);
        // Starts at no size, and its caption with it as a child, so neither prize is seen until
        // its scale is raised.
        prize.LocalScale = Vector3.Zero;
        caption = prize.AddChild("Caption").Place(Anchor.Centre, 0, -280, 700, 110).AsText("", Lettering.Outlined(84));
        return prize.AsIcon(picture);
    }
}
