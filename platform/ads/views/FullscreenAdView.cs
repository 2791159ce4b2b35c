namespace Tazzle.Platform;

/// <summary>
/// An ad that covers the game, across scenes, until it is closed. It counts game time, so that an ad cannot be
/// watched with the window minimised.
/// </summary>
public sealed class FullscreenAdView : Component
{
    public const string CloseButtonName = "Close ad";

    private const int SecondsToReward = 3;
    private const int SecondsToClose = 1;

    private static readonly InstanceSlot<FullscreenAdView> Slot = new();

    private readonly FullscreenLook _look;
    private readonly Action<AdNotice> _notify;
    private float _watched;

    private FullscreenAdView(AdOrder order, FullscreenLook look, Action<AdNotice> notify) =>
        (Order, _look, _notify) = (order, look, notify);

    public static FullscreenAdView? Showing => Slot.Value;

    public AdOrder Order { get; }

    /// <summary>Whether it has run its time, and so has paid its reward if it has one.</summary>
    public bool IsWatched { get; private set; }

    public bool CanClose => IsWatched || IsRewarded;

    private bool IsRewarded => Order.Format == AdFormat.Rewarded;

    private int Seconds => IsRewarded ? SecondsToReward : SecondsToClose;

    internal static FullscreenAdView Open(ServedAd ad, Action<AdNotice> notify)
    {
        var layer = UiLayer.Create("Full-screen ad", AdScreen.FullscreenOrder);
        var view = layer.Add(new FullscreenAdView(ad.Order, new(layer, ad.Product, ad.Order.Format), notify));
        Scene.Add(layer).KeepAcrossScenes();
        return view;
    }

    internal void BreakDownAfter(float seconds) => CallAfter(seconds, () => End(AdNotice.ShowFailed));

    protected override void OnCreated()
    {
        Slot.Value = this;
        _look.CallToAction.Clicked.Add(() => _notify(AdNotice.Clicked));
        _look.Close.Clicked.Add(() => End(AdNotice.Closed));
        _look.ShowProgress(0, Seconds);
        _notify(AdNotice.Shown);
    }

    protected override void OnUpdate()
    {
        if (IsWatched)
            return;

        _watched = MathF.Min(_watched + Clock.Delta, Seconds);
        _look.ShowProgress(_watched, Seconds);
        IsWatched = _watched >= Seconds;
        if (IsWatched && IsRewarded)
            _notify(AdNotice.Rewarded);
    }

    private void End(AdNotice notice)
    {
        if (!IsRunning)
            return;

        Slot.Value = null;
        Node.Active = false;
        Node.Destroy();
        _notify(notice);
    }
}
