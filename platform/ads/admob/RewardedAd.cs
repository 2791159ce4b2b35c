/*
 * Adds a reward to the full-screen ad: Show keeps the caller's action, and Raise runs it on the
 * callback thread when the Rewarded notice comes.
 */
namespace Tazzle.Platform.Admob;

public sealed class RewardedAd : AdmobFullscreenAd
{
    private Action? _earned;

    private RewardedAd(ServedAd served)
        : base(served)
    {
    }

    /// <inheritdoc cref="MobileAds.Load"/>
    public static void Load(string adUnitId, AdRequest request, Action<RewardedAd?, string?> answer) =>
        MobileAds.Load(AdFormat.Rewarded, adUnitId, served => new RewardedAd(served), answer);

    public void Show(Action earned)
    {
        // Stored before the ad is shown, so that the notice finds it in place.
        _earned = earned;
        Show();
    }

    private protected override void Raise(AdNotice notice)
    {
        if (notice == AdNotice.Rewarded)
            _earned?.Invoke();
        else
            base.Raise(notice);
    }
}
