namespace Tazzle.Platform;

/// <summary>Stands in for the store's in-app review. The app never learns what the player chose.</summary>
public sealed class ReviewManager
{
    private readonly ReviewSettings _settings = ServiceSettings.Current.Review;

    public ReviewOperation RequestReviewFlow() =>
        Begin(_settings.Request, ReviewErrorCode.ErrorRequestingFlow, request =>
        {
            request.Info = new PlayReviewInfo();
            request.End(ReviewErrorCode.NoError);
        });

    /// <summary>
    /// Ends when the dialog has closed. Leave that has been used already shows nothing, and is no error.
    /// </summary>
    public ReviewOperation LaunchReviewFlow(PlayReviewInfo info) =>
        Begin(_settings.Launch, ReviewErrorCode.ErrorLaunchingFlow, launch =>
        {
            if (info.IsUsed)
                launch.End(ReviewErrorCode.NoError);
            else
                ReviewDialog.Show(() => launch.End(ReviewErrorCode.NoError));

            info.IsUsed = true;
        });

    private ReviewOperation Begin(Behaviour behaviour, ReviewErrorCode failure, Action<ReviewOperation> goOn)
    {
        var operation = new ReviewOperation();
        behaviour.AnswerOnMainThread(succeeded =>
        {
            if (!_settings.StoreInstalled)
                operation.End(ReviewErrorCode.PlayStoreNotFound);
            else if (!succeeded)
                operation.End(failure);
            else
                goOn(operation);
        });
        return operation;
    }
}
