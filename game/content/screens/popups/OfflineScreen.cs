/*
 * Builds the popup that blocks play without a connection and offers a single button to try again.
 */
namespace Tazzle.Content;

internal static class OfflineScreen
{
    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupNoInternet)).WithoutMrec().AsScrim();
        root.Add<StaysInFront>();
        var popup = root.Add<PopupNoInternet>();
        var card = root.AddPopupCard("No connection", Palette.Coral, height: 800);
        card.AddChild("Picture").Place(Anchor.Top, 0, -240, 270, 270).AsIcon(Icons.Offline);
        card.AddChild("Words").Place(Anchor.Top, 0, -465, 760, 130)
            .AsParagraph("Tazzle needs the internet.\nReconnect, then try again.");

        var sayStillOffline = root.AddNotice("Still offline", Icons.Offline);
        var retry = card.AddOnlyChoice("Reconnect")
            .AsButton(Palette.Sun, "Try again", Icons.Replay).Does(UIGame.POPUP_NO_INTERNET, popup.BackGame);
        // This runs after BackGame, added just above. If the popup is still active by then, the
        // try did not close it, and the notice says so.
        retry.Clicked.Add(() =>
        {
            if (root.Active)
                sayStillOffline();
        });
        return root;
    }
}
