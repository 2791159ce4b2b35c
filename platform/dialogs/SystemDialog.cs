/*
 * Builds a modal sheet from a title, a message, two choices and an optional extra row, then slides
 * it up from the bottom edge. Show creates the layer and has Fill lay out the rows, which must
 * come first because the slide distance depends on the finished height. Either button closes the
 * sheet and runs its choice, and the layer is destroyed once the sheet has slid out.
 */
namespace Tazzle.Platform;

/// <summary>
/// A question from the system to the player, on a sheet that rises over everything. It blocks what lies beneath, and
/// stays, across scenes, until one of its two answers is chosen.
/// </summary>
internal sealed class SystemDialog
{
    private const int LayerOrder = 1_000_000;
    private const float Gap = 28;
    private const float Margin = 64;
    private const float HeaderHeight = 112;
    private const float TitleHeight = 150;
    private const float LineHeight = 54;
    private const float ButtonHeight = 128;
    private const float SlideSeconds = 0.22f;

    // No wider than the text runs, so that a message always has the lines it needs.
    private const int LettersPerLine = 42;

    /// <summary>Who is asking, shown under the app's name.</summary>
    public required string Source { get; init; }

    public required string Title { get; init; }

    public required string Message { get; init; }

    public required DialogChoice Accept { get; init; }

    public required DialogChoice Decline { get; init; }

    /// <summary>Fills a row between the message and the buttons; is also handed the accepting button.</summary>
    public (float Height, Action<UiNode, Button> Build)? Extra { get; init; }

    public void Show()
    {
        var layer = UiLayer.Create("System dialog", LayerOrder);

        // Not quite clear, so that it blocks touches from its first frame.
        var scrim = layer.AddChild("Scrim").Add(new UiImage { Colour = SystemLook.Scrim.WithAlpha(0.01f) });
        var sheet = layer.AddChild("Sheet");
        var (accept, decline) = Fill(sheet);

        // Offsets count from the bottom edge to the sheet's centre. A sheet 800 high starts at
        // -400, just out of sight, and rises to 428, which leaves a gap of 28 beneath it.
        var hidden = new Vector2(0, -sheet.Size.Y / 2);
        sheet.Offset = hidden;
        Scene.Add(layer).KeepAcrossScenes();
        scrim.TweenAlpha(SystemLook.Scrim.A, SlideSeconds);
        sheet.TweenOffset(new Vector2(0, Gap - hidden.Y), SlideSeconds);

        accept.Clicked.Add(() => Close(Accept));
        decline.Clicked.Add(() => Close(Decline));

        void Close(DialogChoice choice)
        {
            // Stops a second press during the slide out, which would run a choice again.
            sheet.Add(new UiGroup { TakesTouches = false });
            scrim.TweenAlpha(0, SlideSeconds);
            sheet.TweenOffset(hidden, SlideSeconds).WhenCompleted(layer.Destroy);
            // Runs at once, while the sheet is still sliding away, not after the layer is
            // destroyed.
            choice.Chosen();
        }
    }

    private static Button AddButton(UiNode node, string text, (PanelStyle, TextStyle) look)
    {
        var (panelStyle, textStyle) = look;
        var panel = node.Add(new UiPanel(panelStyle));
        node.AddChild("Text").Inset(Gap).Add(new Label(text, textStyle));
        var button = node.Add<Button>();
        // Each state starts from the original panelStyle, so repeated presses do not keep
        // darkening the face.
        button.StateChanged.Add(() => panel.Style = panelStyle with
        {
            Face = button.IsInteractable ? panelStyle.Face.Darker(button.IsHeld ? 0.14f : 0) : SystemLook.Faint,
        });
        return button;
    }

    private (Button Accept, Button Decline) Fill(UiNode sheet)
    {
        float width = ScreenMetrics.Current.Width - 2 * Gap;
        float top = Margin;
        sheet.Add(new UiPanel(SystemLook.Sheet));

        AddHeader(Row("Header", HeaderHeight));
        top += Gap / 2;
        Row("Title", TitleHeight).Add(new Label(Title, SystemLook.Title) { Alignment = Anchor.Left });
        // Whole division plus one rounds up to full lines: 100 letters give 3 lines, 162 high. An
        // empty message still gets one line.
        Row("Message", (Message.Length / LettersPerLine + 1) * LineHeight)
            .Add(new Label(Message, SystemLook.Message) { Alignment = Anchor.TopLeft, Wraps = true });
        // Without an Extra the row remains as an empty space, 48 high.
        var extraRow = Row("Extra", Extra?.Height ?? Margin * 0.75f);

        var buttons = Row("Buttons", ButtonHeight);
        // Each button is inset by half on the other's side. In a row 1000 wide, half is 514, so
        // both are 486 wide with 28 between them.
        float half = (buttons.Area.Width + Gap) / 2;
        var decline =
            AddButton(buttons.AddChild("Decline").Inset(0, 0, half, 0), Decline.Label, SystemLook.OtherButton);
        var accept = AddButton(buttons.AddChild("Accept").Inset(half, 0, 0, 0), Accept.Label, SystemLook.MainButton);

        // Built last, since it needs the accepting button, though its row was reserved above the
        // buttons.
        Extra?.Build(extraRow, accept);
        // The height is known only now that every row has added to top.
        sheet.Place(Anchor.Bottom, 0, 0, width, top + Margin);
        return (accept, decline);

        UiNode Row(string name, float height)
        {
            // Rows stack downwards, so they must be called in visual order. The header moves top
            // from 64 to 176 and is centred at -120.
            top += height;
            return sheet.AddChild(name).Place(Anchor.Top, 0, height / 2 - top, width - 2 * Margin, height);
        }
    }

    private void AddHeader(UiNode row)
    {
        var app = App.Current.Definition;
        float indent = app.Icon is null ? 0 : HeaderHeight + Gap;
        if (app.Icon is not null)
            row.AddChild("Icon").Inset(0, 0, row.Area.Width - HeaderHeight, 0).Add(new UiImage(app.Icon));

        row.AddChild("App").Inset(indent, 4, 0, 50)
            .Add(new Label(app.Name, SystemLook.AppName) { Alignment = Anchor.Left });
        row.AddChild("Source").Inset(indent, 60, 0, 4)
            .Add(new Label(Source, SystemLook.Source) { Alignment = Anchor.Left });
    }
}
