/*
 * Collects a star rating and settles whether to ask again. A click on a star lights the row,
 * enables sending and notes whether the rating is good enough for the store's review; sending
 * silences the prompt, closes the popup and starts that review if so. "Not now" only hides the
 * popup, so it can be offered again, while "never" also silences the prompt.
 */
using System.Globalization;
using KavelloFoundation.InAppReview;
using Tazzle.Platform;

/// <summary>Asks for one to five stars, and passes a good rating on to the store's own review.</summary>
public sealed class StarsPopup : UIGameCtrl<StarsPopup>
{
    private const int LevelsBetweenOffers = 5;
    private const int FirstGoodStar = 3;

    public required RatePrompt settings;
    public required Label mainText;
    public required Label sendButton;
    public required Label notNowButton;
    public required Label neverButton;

    /// <summary>Its children are the stars, named "…_0" and on; each one's first child is its lit picture.</summary>
    public required Node starsHolder;

    public required Button send;
    public required InAppReviewController inAppReviewController;
    public required Node rectTranForm;

    private bool openUrl;
    private bool _starClick;

    /// <summary>
    /// Levels 5, 10 and 15 are due, and 0 would be too, as long as the prompt is not silenced.
    /// </summary>
    public static bool IsDueAfter(int level) => level % LevelsBetweenOffers == 0 && !RatePrompt.IsSilenced;

    public void StarClicked(Node star)
    {
        // Names count from 0: "…_2" is the third star, which lights three and does not count as
        // good, while "…_3" is the fourth and does. A name without a number after its underscore
        // throws.
        int index = int.Parse(star.Name.Split('_')[1], CultureInfo.InvariantCulture);
        (_starClick, openUrl) = (true, index >= FirstGoodStar);
        Light(index + 1);
        send.IsInteractable = true;
    }

    public void SendButtonClick()
    {
        RatePrompt.NeverShow();
        BackGame();
        if (openUrl)
            inAppReviewController.StartReview();
    }

    public void SubmitGame()
    {
        if (_starClick)
            SendButtonClick();
    }

    public void BackGame()
    {
        // The win and lose screens check this before they offer the popup.
        PlayerDataManager.IsRate = true;
        OnBackPressed(this);
    }

    public void NotNowButton() => ClosePopup();

    public void ClosePopup() => Node.Active = false;

    public void NeverButton()
    {
        ClosePopup();
        RatePrompt.NeverShow();
    }

    protected override void OnEnabled()
    {
        rectTranForm.BringToFront();
        Light(0);
    }

    protected override void OnStarted()
    {
        mainText.Text = settings.MainText;
        Caption(sendButton, settings.SendText);
        Caption(notNowButton, settings.NotNowText);
        Caption(neverButton, settings.NeverText);
        send.IsInteractable = false;
    }

    private static void Caption(Label label, string text)
    {
        // An empty text in the settings hides the whole button, which is found among the label's
        // parents.
        if (text.Length == 0)
            label.Node.GetInParents<Button>()!.Node.Active = false;
        else
            label.Text = text;
    }

    private void Light(int stars)
    {
        foreach (var (index, star) in starsHolder.Children.Index())
            star.Children[0].Active = index < stars;
    }
}
