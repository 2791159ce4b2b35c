/*
 * Draws the inline ads into a frame that the caller has already placed, since nearly every size
 * here is worked out from the frame's Area. Each public look is put together from shared parts:
 * AddStrip makes the row of icon, text and button, DressPoster the picture side, and AddListing
 * the store-like entry that the full-screen poster uses too. Nothing is kept between calls; what
 * changes later does so through button handlers. Each look shows the ad mark once, so a strip
 * under a marked poster goes without.
 */
using static Tazzle.Platform.AdPieces;

namespace Tazzle.Platform;

/// <summary>The looks of the ads that share the screen with the game.</summary>
internal static class InlineLooks
{
    private const float Margin = 20;
    private const float StripHeight = 140;

    private static readonly Colour Rule = Colour.Hex(0xC9CFDC);

    /// <summary>On screen nearly all the time, so it keeps to flat shapes, with no shadow and no clipping.</summary>
    public static void Banner(UiNode frame, SampleProduct product)
    {
        frame.Add(new UiImage { Colour = product.Bottom.Lighter(0.88f) });
        AddStrip(frame, product, isMarked: true);
    }

    /// <summary>A banner with a poster attached, which the player can fold away.</summary>
    public static void Collapsible(UiNode frame, SampleProduct product, bool isAtTop)
    {
        const float Height = 520;
        Banner(frame, product);
        // Points away from the banner: down for one at the top of the screen, up for one at the
        // bottom. The poster's centre lies half its height beyond the frame's edge, so the two
        // touch without overlapping.
        float away = isAtTop ? -1 : 1;
        var poster = frame.AddChild("Poster")
            .Place(isAtTop ? Anchor.Bottom : Anchor.Top, 0, away * Height / 2, frame.Area.Width, Height);
        DressPoster(poster, product);

        // Placed in the poster's outer corner, farthest from the banner; the sign of away flips
        // both its offset and the turn of its icon.
        var fold = poster.AddChild("Collapse ad")
            .Place(isAtTop ? Anchor.BottomLeft : Anchor.TopLeft, 84, -away * 72, 120, 120);
        fold.AddChild("Disc").Inset(16).AsPanel(Glass).AddChild("Icon").Inset(20).AsPicture(Chevron).LocalRotation =
            Turn.AboutZ(-90 * away);
        // The button is the poster's own child, so it goes away with it, while the banner stays.
        fold.Add<Button>().Clicked.Add(() => poster.Active = false);
    }

    public static void Rectangle(UiNode frame, SampleProduct product)
    {
        frame.AsPanel(new PanelStyle(Colour.White, 0) { Outline = (Rule, 2) });
        AddMarkedPoster(frame, product, StripHeight);
        AddStrip(frame.AddChild("Strip").Inset(0, frame.Area.Height - StripHeight, 0, 0), product, isMarked: false);
    }

    /// <summary>A card in the game's own colours; the large one leads with a poster.</summary>
    public static void Native(UiNode frame, SampleProduct product, NativeLook look)
    {
        const float RowHeight = 200, ButtonHeight = 124;
        frame.AsPanel(new PanelStyle(look.Background, 0) { Outline = (Rule, 2) });
        var row = frame.AddChild("Row");
        var button = frame.AddChild("Ad button");
        if (look.IsLarge)
        {
            // The button's 124 and a margin of 30 make 154. The row ends 154 above the bottom and
            // the button fills the space from there down to 30.
            const float Below = ButtonHeight + Margin * 1.5f;
            AddMarkedPoster(frame, product, RowHeight + Below);
            row.Inset(10, frame.Area.Height - RowHeight - Below, Margin, Below);
            button.Place(Anchor.Bottom, 0, Below - ButtonHeight / 2, frame.Area.Width - 3 * Margin, ButtonHeight);
        }
        else
        {
            // The 290 kept free on the right takes the button, which spans 30 to 290 from that
            // edge, with the mark above it.
            row.Inset(10, 24, 290, 24);
            button.Place(Anchor.Right, -160, -36, 260, ButtonHeight);
            // Only the small card needs this, as AddMarkedPoster has already marked the large one.
            frame.AddChild("Mark").Place(Anchor.TopRight, -160, -60, MarkWidth, 48).AsMark();
        }

        // Has to follow the branches above, because the listing is sized from the height they give
        // the row.
        AddListing(row, product);
        button.AsPill(new PanelStyle(look.Button, 28), product.CallToAction, look.ButtonText);
    }

    /// <summary>The product as a store would list it: icon, name, tagline and rating.</summary>
    public static void AddListing(UiNode row, SampleProduct product)
    {
        // Splits the height inside the margins into three lines, and all else scales with them: a
        // row of 200 gives lines of 53.3 and an icon of 160. The row must be taller than 40, or
        // nothing is left to share.
        float height = row.Area.Height, line = (height - 2 * Margin) / 3;
        row.AddChild("Icon").Place(Anchor.Left, height / 2, 0, 3 * line, 3 * line).AsAppIcon(product);
        var text = row.AddChild("Text").Inset(height + 10, Margin, 0, Margin);
        text.AddChild("Name").Inset(0, 0, 0, 1.85f * line).AsLine(product.Name, Bold(line * 0.92f, Ink));
        text.AddChild("Tagline").Inset(0, 1.15f * line, 0, 0.9f * line)
            .AsLine(product.Tagline, Quiet with { Size = line * 0.64f });
        text.AddChild("Rating").Place(Anchor.BottomLeft, line * 1.75f, line * 0.42f, line * 3.5f, line * 0.7f)
            .AsPicture(Stars);
    }

    private static void AddStrip(UiNode strip, SampleProduct product, bool isMarked)
    {
        const float Icon = 104, ButtonWidth = 210;
        strip.AddChild("Icon").Place(Anchor.Left, Margin + Icon / 2, 0, Icon, Icon).AsAppIcon(product);
        // The text gets what icon, button and four margins leave over: a strip of 1000 gives it
        // 606, from 144 to 750, and the button starts at 770.
        float width = strip.Area.Width - Icon - ButtonWidth - 4 * Margin, left = Icon + 2 * Margin;
        var name = strip.AddChild("Name").Place(Anchor.Left, left + width / 2, 24, width, 56)
            .AsLine(product.Name, Bold(44, Ink));
        strip.AddChild("Tagline").Place(Anchor.Left, left + width / 2, -28, width, 44).AsLine(product.Tagline, Quiet);
        if (isMarked)
        {
            // Uses the width the name really takes up, not that of its box, so the mark follows
            // right behind a short name.
            float x = left + name.ShownWidth + Margin + MarkWidth / 2;
            strip.AddChild("Mark").Place(Anchor.Left, x, 24, MarkWidth, 46).AsMark();
        }

        strip.AddChild("Ad button").Place(Anchor.Right, -Margin - ButtonWidth / 2, 0, ButtonWidth, 84)
            .AsPill(new PanelStyle(product.Accent, Pill), product.CallToAction, Bold(38, Colour.White));
    }

    private static void AddMarkedPoster(UiNode frame, SampleProduct product, float roomBelow)
    {
        var poster = frame.AddChild("Poster").Inset(0, 0, 0, roomBelow);
        DressPoster(poster, product);
        poster.AddChild("Mark").Place(Anchor.TopLeft, 36 + MarkWidth / 2, -52, MarkWidth, 48).AsMark();
    }

    private static void DressPoster(UiNode poster, SampleProduct product)
    {
        var size = poster.Area.Size;
        // Limited by height and by width, so that the headline keeps its room: a poster of 1000 by
        // 520 gets art of 500, the lesser of 500 and 560.
        float art = MathF.Min(size.Y - Margin, size.X * 0.56f);
        // The burst is twice as wide as the art and spills over the poster's edges, so the clip is
        // needed to cut it off.
        poster.AsPanel(product.Backdrop(0)).Add<UiClip>();
        poster.AddChild("Burst").Place(Anchor.Right, -art / 2 - 10, 0, art * 2, art * 2).AsPicture(Burst);
        poster.AddChild("Art").Place(Anchor.Right, -art / 2 - 10, 0, art, art).AsPicture(product.Art);
        poster.AddChild("Headline").Inset(36, 100, art + 10, 100).AsHeadline(product, size.X * 0.072f, Anchor.Left);
    }
}
