/*
 * Turns the ad source's notices into the events a game subscribes to, with one instance for each
 * format. Units call Raise, which picks the event and passes either the ad's details or an error
 * text. Handlers serve all units of the format, and tell them apart by the unit id in the details.
 */
namespace Tazzle.Platform.Max;

/// <summary>
/// The notices of one type of ad, whatever its unit. They come later, on the main thread. A failure passes an error
/// text.
/// </summary>
public sealed class MaxNotices
{
    private const string NetworkName = "Sample Exchange";

    internal MaxNotices(AdFormat format) => Format = format;

    public event Action<MaxAdInfo>? OnAdLoadedEvent;

    public event Action<string>? OnAdLoadFailedEvent;

    public event Action<MaxAdInfo>? OnAdDisplayedEvent;

    public event Action<string>? OnAdDisplayFailedEvent;

    public event Action<MaxAdInfo>? OnAdHiddenEvent;

    public event Action<MaxAdInfo>? OnAdClickedEvent;

    public event Action<MaxAdInfo>? OnAdRevenuePaidEvent;

    public event Action<MaxAdInfo>? OnAdReceivedRewardEvent;

#pragma warning disable CS0067 // Never raised: a sample ad stays the size it is.
    public event Action<MaxAdInfo>? OnAdExpandedEvent;
#pragma warning restore CS0067

    internal AdFormat Format { get; }

    internal void Raise(AdNotice notice, string adUnitId, ServedAd? ad, string placement)
    {
        // The format is passed in capitals, so AppOpen becomes APPOPEN. Without an ad, as after a
        // failure, the revenue is 0.
        var info = new MaxAdInfo(adUnitId, $"{Format}".ToUpperInvariant(), NetworkName, ad?.Revenue ?? 0, placement);
        switch (notice)
        {
            case AdNotice.Loaded:
                OnAdLoadedEvent?.Invoke(info);
                break;
            case AdNotice.LoadFailed:
                // Failure handlers get only this text, so they cannot see which unit failed.
                OnAdLoadFailedEvent?.Invoke(AdSource.NoFill);
                break;
            case AdNotice.Shown:
                // One notice raises two events, and handlers can count on display coming before
                // revenue.
                OnAdDisplayedEvent?.Invoke(info);
                OnAdRevenuePaidEvent?.Invoke(info);
                break;
            case AdNotice.ShowFailed:
                OnAdDisplayFailedEvent?.Invoke(AdSource.NoShow);
                break;
            case AdNotice.Clicked:
                OnAdClickedEvent?.Invoke(info);
                break;
            case AdNotice.Rewarded:
                OnAdReceivedRewardEvent?.Invoke(info);
                break;
            case AdNotice.Closed:
                OnAdHiddenEvent?.Invoke(info);
                break;
        }
    }
}
