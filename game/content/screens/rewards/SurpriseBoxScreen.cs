namespace Tazzle.Content;

/// <summary>The gift box, the prize that rises from it, and the button that takes it.</summary>
internal static class SurpriseBoxScreen
{
    private const float PrizeY = 220;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupSupriseBox)).AsRewardStage(0x8A4BE8, 0x33247E).WithBanner("surprise_box");
        var body = root.AddChild("Body");
        var light = body.AddChild("Light").Place(Anchor.Centre, 0, PrizeY, 1400, 1400)
            .AsLight(Festive.Rays, Colour.Hex(0xFFE9A0));
        var gift = body.AddChild("Gift").Place(Anchor.Centre, 0, -380, 0, 0).AsGiftBox();
        var title = body.AddChild("Title").Place(Anchor.Centre, 0, 660, 900, 170).AsText("Surprise!", Lettering.Title);
        title.Node.Add(new Entrance());
        var skin = AddPrize(body, "Skin", Icons.Gift, new Vector2(720, 540), out var skinTitle);
        var coins = AddPrize(body, "Pile", Art.Named("coin-pile"), new Vector2(440, 340), out var amount);
        amount.Text = $"+{PopupSupriseBox.CoinPrize}";

        var next = body.AddChild("Continue").Hidden().Place(Anchor.Centre, 0, -560, 580, 170);
        next.Add(new Entrance());
        var popup = root.Add(new PopupSupriseBox
        {
            skinDataSO = SkinCatalogue.Data,
            typeUnlockSkin = SkinCatalogue.UnlockOf(SkinSource.Box),
            bodyUI = body,
            imgLayer = light,
            gift = gift,
            imageReward = skin,
            imageCoin = coins,
            btnContinue = next,
            coinsManager = root.AddCoinFly(root.AddCoinCounter()),
        });

        var confetti = body.AddChild("Confetti").Place(Anchor.Centre, 0, -60, 0, 0).AsConfetti(lean: 0);
        confetti.Node.Add(new ShownCue(() =>
        {
            skinTitle.Text = SkinCatalogue.All[popup.idSkinReward].Title;
            confetti.CallAfter(GiftBox.Burst, confetti.Play);
        }));
        next.AsButton(Palette.Sun, "Continue", Icons.Play).Does(UIGame.POPUP_SUPRISE_BOX, popup.Continue);
        return root;
    }

    private static UiImage AddPrize(UiNode body, string name, Picture picture, Vector2 size, out Label caption)
    {
        var prize = body.AddChild(name).Place(Anchor.Centre, 0, PrizeY + 60, size.X, size.Y);
        prize.LocalScale = Vector3.Zero;
        caption = prize.AddChild("Caption").Place(Anchor.Centre, 0, -250, 700, 110).AsText("", Lettering.Outlined(84));
        return prize.AsIcon(picture);
    }
}
