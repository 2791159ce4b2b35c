namespace Tazzle.Content;

internal static class Notices
{
    /// <summary>A few words that show over everything on the screen for a moment, and block nothing.</summary>
    /// <returns>What shows it.</returns>
    public static Action AddNotice(this UiNode screen, string text, Picture icon)
    {
        Node? notice = null;
        return () =>
        {
            notice ??= Build(text, icon);
            screen.AddChild(notice).Active = true;
        };
    }

    private static UiNode Build(string text, Picture icon)
    {
        var notice = new UiNode("Notice").Hidden();
        var body = notice.AddChild("Body").Place(Anchor.Centre, 0, 0, 840, 140).AsMessage(text, icon);
        notice.Add(new PopupNoti { notiDesc = body });

        // Or a notice whose screen was left would be there again at the screen's next showing.
        notice.Add(new ShownCue(() => body.LocalScale = Vector3.Zero, hidden: () => notice.Active = false));
        return notice;
    }
}
