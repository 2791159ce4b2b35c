namespace Tazzle.Content;

/// <summary>The row beneath the banner, where every screen keeps its name, its counters and its way back.</summary>
internal static class TopRow
{
    /// <summary>From the top of the screen to the row's middle.</summary>
    private const float Y = -240;

    private const float ButtonSize = 124;
    private const float Margin = 28;
    private const float CounterHeight = 84;

    private static readonly Template FlyingCoin = new(() =>
    {
        var coin = new UiNode("Coin").Place(Anchor.Centre, 0, 0, 104, 104);
        var face = coin.AddChild("Face");
        face.AsIcon(Icons.Coin);
        face.Add(new Entrance());
        return coin;
    });

    public static Label AddScreenName(this UiNode screen, string name) =>
        screen.AddChild("Title").Place(Anchor.Top, 0, Y, 720, 120).AsText(name, Lettering.ScreenName);

    /// <summary>Between the keys and the coins.</summary>
    public static Label AddLevelPlaque(this UiNode screen) =>
        screen.AddChild("Level").Place(Anchor.Top, 0, Y, 370, 108).AsPlaque();

    /// <param name="place">0 for the leftmost.</param>
    public static Button AddTopButton(this UiNode screen, string name, Picture icon, int place = 0) => screen
        .AddChild(name)
        .Place(Anchor.TopLeft, Margin + ButtonSize / 2 + place * (ButtonSize + 18), Y, ButtonSize, ButtonSize)
        .AsIconButton(Palette.Sky, icon, radius: 38);

    /// <summary>At the right. Keep it out of anything that moves or grows, for coins fly to where it starts.</summary>
    public static CoinElement AddCoinCounter(this UiNode screen)
    {
        const float Width = 280;
        var panel = screen.AddChild("Coins").Place(Anchor.TopRight, -Margin - Width / 2, Y, Width, CounterHeight);
        var amount = panel.AsCounter(Icons.Coin, "0");
        var sparkles = panel.AddChild("Sparkles").Place(Anchor.Left, CounterHeight * 0.3f, 0, 0, 0);
        return panel.Add(new CoinElement { txtCoin = amount, fxCoin = sparkles.AsSparkles(reach: 110) });
    }

    /// <summary>At the left, until it is placed elsewhere.</summary>
    public static KeyElement AddKeySlots(this UiNode screen)
    {
        const float Width = 280;
        var panel = screen.AddChild("Keys").Place(Anchor.TopLeft, Margin + Width / 2, Y, Width, CounterHeight)
            .AsPanel(Surfaces.Plaque);
        return panel.Add(new KeyElement
        {
            keyOff = Icons.KeyEmpty,
            keyOn = Icons.Key,
            imgKey1 = AddSlot(-1),
            imgKey2 = AddSlot(0),
            imgKey3 = AddSlot(1),
        });

        // Lit to begin with, since more than three keys leave the slots as they are.
        UiImage AddSlot(int place) =>
            panel.AddChild("Key").Place(Anchor.Centre, place * 78, 0, 76, 76).AsIcon(Icons.Key);
    }

    /// <summary>Add it last, so that the coins fly over everything.</summary>
    public static CoinsManager AddCoinFly(this UiNode screen, CoinElement counter) =>
        screen.AddChild("Coin fly").Add(new CoinsManager
        {
            animatedCoinPrefab = FlyingCoin,
            target = counter.fxCoin.Node,
            maxCoins = 30,
            minAnimDuration = 0.45f,
            maxAnimDuration = 0.85f,
            easeType = Easing.InBack,
            notityCoin = NotityCoin.EMIT_EVENT,
            coinElement = counter,
        });
}
