namespace Tazzle.Content;

/// <summary>The treasure room: the best prize, nine chests, and the keys or the ways to go on without any.</summary>
internal static class ChestScreen
{
    private const UIGame Id = UIGame.POPUP_TREASURE_CHEST;
    private const float ChestsY = -1120;

    private static readonly PanelStyle Display = new(Colour.Hex(0xFFE9A0), 52)
    {
        FaceTop = Palette.Card,
        Outline = (Palette.Ink, Surfaces.RimWidth),
        Lip = (Palette.Sun.Main, Surfaces.LipDepth),
    };

    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupTreasureChest)).AsRewardStage(0x6C4BE0, 0x2A2472).WithBanner("chests");
        var light = root.AddChild("Light").Place(Anchor.Top, 0, ChestsY, 1500, 1500)
            .AsLight(Festive.Rays, Colour.Hex(0xFFD9FF).WithAlpha(0.45f));
        root.AddChild("Title").Place(Anchor.Top, -160, TopRow.Y, 660, 150)
            .AsText("Treasure!", Lettering.Outlined(104), Anchor.Left);

        var display = root.AddChild("Best prize").Place(Anchor.Top, 0, -480, 760, 260).AsPanel(Display);
        display.Add(new Entrance());
        display.AddChild("Text").Inset(380, 0, 30, Surfaces.LipDepth)
            .Add(new Label("Can you find it?", Lettering.Strong with { Size = 60 }) { Wraps = true });
        var prize = display.AddChild("Skin").Place(Anchor.Left, 200, 10, 330, 248).Add(new UiImage());
        var coins = display.AddChild("Pile").Place(Anchor.Left, 205, 10, 250, 195).AsIcon(Art.Named("coin-pile"));

        var chests = root.AddChild("Chests").Place(Anchor.Top, 0, ChestsY, 0, 0);
        var more = root.AddChild("More keys").Hidden().Place(Anchor.Bottom, 0, 245, 560, 150);
        var leave = root.AddChild("Leave").Hidden().Place(Anchor.Bottom, 0, 90, 420, 120);
        more.Add(new Entrance());
        leave.Add(new Entrance());
        var keys = AddKeys(root);
        var fly = root.AddCoinFly(root.AddCoinCounter());
        var popup = root.Add(new PopupTreasureChest
        {
            skinDataSO = SkinCatalogue.Data,
            typeUnlockSkin = SkinCatalogue.UnlockOf(SkinSource.Chest),
            ImageReward = prize,
            imgCoin = coins.Node,
            imgLayer = light,
            keyElement = keys,
            listImageReward = [.. Enumerable.Range(0, 9).Select(number => Chest.AddTo(chests, number, fly))],
            btnX3Key = more.AsButton(Palette.Leaf, $"+{PopupTreasureChest.KeysPerAd} keys", Icons.Key).WithVideoBadge(),
            loseIt = leave.AsButton(Palette.Sky, "Continue"),
        });

        var ad = root.AddRewarded("chest_keys");
        ad._onRewardedAdsClosed.Add(popup.GetX3Key);
        popup.btnX3Key.Does(Id, ad.Show);
        popup.loseIt.Does(Id, popup.BackGame);
        return root;
    }

    private static UiNode AddKeys(UiNode root)
    {
        var slots = root.AddKeySlots();
        var panel = ((UiNode)slots.Node).Place(Anchor.Bottom, 0, 240, 280, 84);
        panel.LocalScale = new Vector3(1.5f);
        var spare = panel.AddChild("Spare").Place(Anchor.Right, 72, 0, 120, 84)
            .AsText("", Lettering.Outlined(48), Anchor.Left);
        panel.Add(new ShownCue(ShowSpareKeys));
        panel.Add(new EventCue(EventConstants.UPDATE_KEY, ShowSpareKeys));
        return panel;

        // The slots hold three, and ignore any more.
        void ShowSpareKeys()
        {
            int more = PlayerDataManager.S_instance.GetKey() - 3;
            spare.Text = more > 0 ? $"+{more}" : "";
            if (more > 0)
                slots.ChangeImageKey(3);
        }
    }
}
