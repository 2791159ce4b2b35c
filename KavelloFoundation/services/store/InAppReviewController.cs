namespace KavelloFoundation.InAppReview;

/// <summary>What a rating popup holds: prepares the store's review ahead of time, and starts it when asked.</summary>
public sealed class InAppReviewController : Component
{
    public void StartReview() => InAppReviewService.Instance.StartReview();

    protected override void OnStarted() => InAppReviewService.Instance.Initialize();
}
