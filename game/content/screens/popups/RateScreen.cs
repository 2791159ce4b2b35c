using KavelloFoundation.InAppReview;
using Tazzle.Platform;

namespace Tazzle.Content;

internal static class RateScreen
{
    private const UIGame Id = UIGame.POPUP_RATE;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(StarsPopup)).WithoutMrec().AsScrim(opacity: 0.84f);
        var card = root.AddPopupCard(y: 0, 920, 900);
        card.AsTitledCard("Rate Tazzle", Palette.Sky);
        var stars = card.AddChild("Stars").Place(Anchor.Top, 0, -380, 0, 0);
        var send = card.AddChild("Send").Place(Anchor.Bottom, 0, 305, 760, 160).AsButton(Palette.Sun, "");
        var notNow = card.AddChild("Not now").Place(Anchor.Bottom, 196, 130, 368, 130).AsButton(Palette.Sky, "");
        var never = card.AddChild("Never").Place(Anchor.Bottom, -196, 130, 368, 130).AsButton(Palette.Coral, "");
        var popup = root.Add(new StarsPopup
        {
            settings =
                new RatePrompt("Enjoying the drive?\nTell us how many stars it earns.", "Send", "Not now", "Never"),
            mainText = card.AddChild("Question").Place(Anchor.Top, 0, -190, 800, 140).AsParagraph(""),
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
            var star = stars.AddChild($"Star_{index}").Place(Anchor.Centre, (index - 2) * 160, 0, 156, 156);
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
