/*
 * Builds the treasure screen and ties it to a PopupTreasureChest, which is given the nodes it
 * works on. Build makes the best-prize display, the buttons, the key panel and the coin effect
 * first, since the popup's initialiser and the Chest.AddTo calls in it take them. The ad and the
 * clicks are wired last, because their handlers are methods of that popup. AddKeys leaves behind
 * two cues that bring the count of spare keys up to date, one on showing and one on the key event.
 */
namespace Tazzle.Content;

/// <summary>The treasure room: the best prize, nine chests, and the keys or the ways to go on without any.</summary>
internal static class ChestScreen
{
    private const UIGame Id = UIGame.POPUP_TREASURE_CHEST;
    private const float ChestsY = -130;

    private static readonly PanelStyle Display = new(Colour.Hex(0xFFE9A0), 52)
    {
        FaceTop = Palette.Card,
        Outline = (Palette.Ink, Surfaces.RimWidth),
        Lip = (Palette.Sun.Main, Surfaces.LipDepth),
    };

    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupTreasureChest)).AsRewardStage().WithBanner("chests");
        var light = root.AddRays(ChestsY, opacity: 0.45f);
        root.AddScreenName("Chests");

        var display = root.AddChild("Best prize").Place(Anchor.Top, 0, -462, 760, 250).AsPanel(Display);
        display.Add(new Entrance());
        display.AddChild("Text").Inset(380, 0, 30, Surfaces.LipDepth)
            .Add(new Label("Can you find it?", Lettering.Strong with { Size = 60 }) { Wraps = true });
        var prize = display.AddChild("Skin").Place(Anchor.Left, 200, 4, 300, 225).Add(new UiImage());
        var coins = display.AddChild("Pile").Place(Anchor.Left, 205, 10, 250, 195).AsIcon(Art.Named("coin-pile"));

        var chests = root.AddChild("Chests").Place(Anchor.Centre, 0, ChestsY, 0, 0);
        // Has the same spot at the bottom as the key panel, so it starts hidden; the two would
        // overlap if both were shown.
        var more = root.AddChild("More keys").Hidden().Place(Anchor.Bottom, 0, 254, 520, 136);
        var leave = root.AddContinueButton("Leave");
        more.Add(new Entrance());
        leave.Node.Hidden().Add(new Entrance());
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
            loseIt = leave,
        });

        // A click only shows the ad; the popup's GetX3Key runs from the ad's closed callback.
        var ad = root.AddRewarded("chest_keys");
        ad._onRewardedAdsClosed.Add(popup.GetX3Key);
        popup.btnX3Key.Does(Id, ad.Show);
        popup.loseIt.Does(Id, popup.BackGame);
        return root;
    }

    private static UiNode AddKeys(UiNode root)
    {
        var slots = root.AddKeySlots();
        var panel = ((UiNode)slots.Node).Place(Anchor.Bottom, 0, 254, 280, 84);
        panel.LocalScale = new Vector3(1.5f);
        var spare = panel.AddChild("Spare").Place(Anchor.Right, 72, 0, 120, 84)
            .AsText("", Lettering.Outlined(48), Anchor.Left);
        panel.Add(new ShownCue(ShowSpareKeys));
        panel.Add(new EventCue(EventConstants.UPDATE_KEY, ShowSpareKeys));
        return panel;

        // The slots hold three, and ignore any more.
        void ShowSpareKeys()
        {
            // With 5 keys this is 2, so the label reads +2 and the slots are set to 3. With 3 or
            // fewer it is 0 or less, so the label is emptied and the slots are left alone.
            int more = PlayerDataManager.S_instance.GetKey() - 3;
            spare.Text = more > 0 ? $"+{more}" : "";
            if (more > 0)
                slots.ChangeImageKey(3);
        }
    }
}
