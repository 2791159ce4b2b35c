using KavelloFoundation.Util;

namespace KavelloFoundation.Ads;

public abstract class BaseShowNativeOverlayController : BasePlacementController
{
    public NativeOverlaySize _size;
    public Colour _ctaBackgroundColor = new(0.29f, 0.76f, 0.17f);
    public Colour _ctaTextColor = Colour.White;

    public NativeOverlaySize NativeOverlaySize => _size;

    /// <summary>The room to leave for it before it has loaded, in pixels.</summary>
    public int EstimatedHeight =>
        (int)(PlatformUtil.GetDeviceScale() * (_size == NativeOverlaySize.Medium ? 400 : 100));

    internal override bool ActualShowOnEnabled => base.ActualShowOnEnabled && ShouldShowNativeOverlay;

    /// <summary>Whether the game allows an overlay at all.</summary>
    protected abstract bool ShouldShowNativeOverlay { get; }

    protected override void OnEnabled() => KVLNativeOverlayAd.Instance.PushAdAppearance(
        Node, _position, _size, _ctaBackgroundColor, _ctaTextColor, ActualShowOnEnabled, _placement);

    protected override void OnDisabled() => KVLNativeOverlayAd.Instance.PopAdAppearance(Node);
}
