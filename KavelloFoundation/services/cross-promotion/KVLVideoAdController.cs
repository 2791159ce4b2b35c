/*
 * Asks the manager for an ad one frame after the start and fills the player and labels when it
 * arrives. The ad and the enabling of the component may come in either order; whichever is second
 * calls Present, which plays the video and reports the impression. Disabling only pauses, so
 * enabling again resumes with the same ad.
 */
namespace KavelloFoundation.CrossPromotion;

/// <summary>
/// Shows one promoted app: its video, its title and a call to action. Reports one impression in its life.
/// </summary>
public sealed class KVLVideoAdController : Component
{
    public required VideoPlayer _videoPlayer;
    public required Label _txtTitle;
    public required Label _txtCta;
    public string _placement = "default";

    private bool _videoLoaded;
    private KVLAd? _ad;
    private bool _isPresenting;
    private bool _impressionReported;

    private static CrossPromotionAdManager Manager => CrossPromotionAdManager.Instance;

    public void OnAdRequestCompleted(KVLAd ad)
    {
        _ad = ad;
        _videoPlayer.Url = ad.videoUrl;
        _txtTitle.Text = ad.title ?? "";
        // The label keeps its own text when there are no call-to-action texts or the one drawn is
        // null.
        if (ad.ctaTexts is { Length: > 0 } texts)
            _txtCta.Text = texts[Dice.Range(0, texts.Length)] ?? _txtCta.Text;

        // While the component is disabled the ad is only stored, and OnEnabled presents it later.
        if (_isPresenting)
            Present();

        _videoLoaded = true;
    }

    public void OnCtaClick()
    {
        // Does nothing until an ad with a tracking address has arrived.
        if (string.IsNullOrEmpty(_ad?.trackingUrl))
            return;

        // A link that is about to be refused is no click.
        if (WebAddress.IsValid(_ad.trackingUrl))
            Manager.ReportClick(_ad, _placement);

        Links.Open(Manager.GetContextTrackingUrl(_ad, _placement));
    }

    public void ReportImpression()
    {
        // Before the ad arrives this does nothing and leaves the flag unset, so the impression can
        // still be reported later.
        if (_ad is null || _impressionReported)
            return;

        Manager.ReportImpression(_ad, _placement);
        _impressionReported = true;
    }

    protected override void OnEnabled()
    {
        _isPresenting = true;
        if (_videoLoaded)
            Present();
    }

    protected override void OnDisabled()
    {
        _isPresenting = false;
        _videoPlayer.Pause();
    }

    protected override void OnStarted() => StartRoutine(RequestNextFrame());

    /// <summary>
    /// Keeps a request that is still queued from being answered on a destroyed component; once it
    /// has been answered, there is nothing to remove.
    /// </summary>
    protected override void OnDestroyed() => Manager.RemovePendingListener(OnAdRequestCompleted);

    private IEnumerator<Wait> RequestNextFrame()
    {
        yield return Wait.NextFrame;
        Manager.RequestAd(OnAdRequestCompleted);
    }

    private void Present()
    {
        _videoPlayer.Play();
        ReportImpression();
    }
}
