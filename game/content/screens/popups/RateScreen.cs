/*
 * Builds the rating popup: a question, five stars and buttons to send, put off or refuse.
 * StarsPopup receives the nodes and the wording, and each button or star calls back into it. The
 * popup must exist before the stars, since their handlers use it.
 */
using KavelloFoundation.InAppReview;
using Tazzle.Platform;

namespace Tazzle.Content;

internal static class RateScreen
{
    private const UIGame Id = UIGame.POPUP_RATE;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(StarsPopup)).WithoutMrec().AsScrim();
        var card = root.AddPopupCard("Rate Tazzle", Palette.Sky, height: 920);
        var stars = card.AddChild("Stars").Place(Anchor.Top, 0, -380, 0, 0);
        // The buttons start without words, but AsButton still gives each a label, which is looked
        // up below and handed to the popup along with the texts.
        var send = card.AddFirstChoice("Send").AsButton(Palette.Sun, "");
        var (left, right) = card.AddOtherChoices("Never", "Not now");
        var (never, notNow) = (left.AsButton(Palette.Coral, ""), right.AsButton(Palette.Sky, ""));
        var popup = root.Add(new StarsPopup
        {
            settings =
                new RatePrompt("Enjoying the drive?\nTell us how many stars it earns.", "Send", "Not now", "Never"),
            mainText = card.AddChild("Question").Place(Anchor.Top, 0, -190, Popups.ContentWidth, 140).AsParagraph(""),
            sendButton = send.Node.GetInChildren<Label>()!,
            notNowButton = notNow.Node.GetInChildren<Label>()!,
            neverButton = never.Node.GetInChildren<Label>()!,
            starsHolder = stars,
            send = send,
            inAppReviewController = root.Add<InAppReviewController>(),
            rectTranForm = root,
        });

        for (int index = 0; index < 5; index++)
        {
            // Indexes 0 to 4 give -312, -156, 0, 156 and 312, centred on the holder. The variable
            // is new in each turn of the loop, so each handler keeps its own star.
            var star = stars.AddChild($"Star_{index}").Place(Anchor.Centre, (index - 2) * 156, 0, 156, 156);
            star.AsIcon(Icons.StarEmpty);
            star.AddChild("Lit").AsIcon(Icons.Star);
            star.Add<Button>().Does(Id, () => popup.StarClicked(star));
        }

        send.Does(Id, popup.SendButtonClick);
        notNow.Does(Id, popup.NotNowButton);
        never.Does(Id, popup.NeverButton);
        return root;
    }
}
