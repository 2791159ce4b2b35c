/*
 * Gets a review ready in Initialize and shows it in StartReview, each as a routine. The launch
 * waits while _requesting is set, then uses the stored manager and review info; without them, or
 * on a launch error, it opens the store page.
 */
namespace KavelloFoundation.InAppReview;

/// <summary>Runs the store's review flow, and opens the app's store page whenever that cannot be had.</summary>
public sealed class InAppReviewService : Component
{
    private static readonly InstanceSlot<InAppReviewService> s_instance = new();

    private ReviewManager? _reviewManager;
    private PlayReviewInfo? _playReviewInfo;
    private bool _requesting;

    /// <summary>
    /// The first access adds the component on a node of its own, which outlives scene changes.
    /// </summary>
    public static InAppReviewService Instance =>
        s_instance.Value ??= Scene.Add(new Node(nameof(InAppReviewService))).Add<InAppReviewService>();

    public void Initialize()
    {
        _reviewManager = new ReviewManager();
        StartRoutine(IERequestReview(_reviewManager));
    }

    public void StartReview() => StartRoutine(IELaunchReview());

    public void OpenGooglePlay() => StorePage.Open();

    protected override void OnCreated() => Node.KeepAcrossScenes();

    private IEnumerator<Wait> IERequestReview(ReviewManager manager)
    {
        _requesting = true;
        var request = manager.RequestReviewFlow();
        yield return request.UntilDone;

        if (request.Error == ReviewErrorCode.NoError)
            _playReviewInfo = request.GetResult();

        // Cleared after an error too, or IELaunchReview would wait forever.
        _requesting = false;
    }

    private IEnumerator<Wait> IELaunchReview()
    {
        while (_requesting)
            yield return Wait.NextFrame;

        if (_reviewManager is not null && _playReviewInfo is not null)
        {
            var launch = _reviewManager.LaunchReviewFlow(_playReviewInfo);
            yield return launch.UntilDone;

            // Each info serves one launch, so another review needs Initialize again.
            _playReviewInfo = null;
            if (launch.Error == ReviewErrorCode.NoError)
                yield break;
        }

        OpenGooglePlay();
    }
}
