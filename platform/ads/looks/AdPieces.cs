namespace Tazzle.Platform;

/// <summary>What all sample ads are made of. Each piece dresses a node that has been placed already.</summary>
internal static class AdPieces
{
    public const float Pill = 1000;
    public const float MarkWidth = 210;

    public static Colour Ink { get; } = Colour.Hex(0x171B26);

    /// <summary>Behind white text, over any product's colours.</summary>
    public static PanelStyle Glass { get; } = new(Colour.Black.WithAlpha(0.38f), Pill);

    public static TextStyle Quiet { get; } = new(32, Colour.Hex(0x565E72));

    public static Picture Cross { get; } = Picture("cross");

    public static Picture Chevron { get; } = Picture("chevron");

    public static Picture Stars { get; } = Picture("stars");

    public static Picture Burst { get; } = Picture("burst");

    /// <summary>
    /// Has a worker read every sample ad's pictures, which would otherwise hold up the frame in which each is first
    /// shown. An app in lock-step would only wait for the worker.
    /// </summary>
    public static void ReadAhead()
    {
        if (App.Current.Environment.LockStep)
            return;

        foreach (var picture in (Picture[])[Cross, Chevron, Stars, Burst, .. SampleProduct.All.Select(ad => ad.Art)])
            Workers.Run(() => _ = picture.Size).Forget();
    }

    public static Picture Picture(string name) => Engine.Picture.FromSvg(name,
        () => typeof(AdPieces).Assembly.GetManifestResourceStream($"ads/{name}")
            ?? throw new FileNotFoundException($"There is no ad picture named '{name}'."));

    public static TextStyle Bold(float size, Colour colour) => new(size, colour) { IsBold = true };

    public static UiNode AsPanel(this UiNode node, PanelStyle style)
    {
        node.Add(new UiPanel(style));
        return node;
    }

    public static UiNode AsPicture(this UiNode node, Picture picture)
    {
        node.Add(new UiImage(picture) { BlocksTouches = false });
        return node;
    }

    public static Label AsLine(this UiNode node, string text, TextStyle style) =>
        node.Add(new Label(text, style) { Alignment = Anchor.Left });

    public static Label AsPill(this UiNode node, PanelStyle panel, string text, TextStyle style) =>
        node.AsPanel(panel).AddChild("Text").Inset(16, 0, 16, 0).Add(new Label(text, style));

    public static void AsMark(this UiNode node) => node.AsPill(
        new PanelStyle(Colour.Hex(0xFFE9A8), 14), "Sample ad", Bold(32, Colour.Hex(0x6B4A00)));

    public static void AsAppIcon(this UiNode node, SampleProduct product) => node
        .AsPanel(product.Backdrop(node.Area.Height * 0.24f))
        .AddChild("Art").Inset(node.Area.Height * 0.03f).AsPicture(product.Art);

    public static void AsHeadline(this UiNode node, SampleProduct product, float size, Vector2 alignment) => node.Add(
        new Label(product.Headline, Bold(size, Colour.White) with { Weight = 0.018f, Tracking = -0.012f })
        {
            Alignment = alignment,
            Wraps = true,
        });
}
