/*
 * Carries one screen's ad request: its owner node, position and visibility are fixed at
 * construction, while the placement can be set later. The other two constructors chain to the
 * primary one and add either a custom point or the native overlay's size and colours.
 */
namespace KavelloFoundation.Ads;

/// <summary>One screen's wish to have an ad somewhere on it, or to have none.</summary>
public sealed class AdAppearance(Node ownerObject, AdPosition pos, bool show, bool showCollapsibleBanner)
{
    public readonly Node ownerObject = ownerObject;
    public readonly AdPosition position = pos;
    /// <summary>
    /// The constructors that take no size leave this at Small, the zero value.
    /// </summary>
    public readonly NativeOverlaySize size;
    public readonly Colour ctaTextColor;
    public readonly Colour ctaBackgroundColor;
    public readonly bool isShown = show;
    public readonly bool showCollapsibleBanner = showCollapsibleBanner;
    public string placement = "";

    private readonly AdPoint _customPosition;

    public AdAppearance(Node ownerObject, AdPoint customPosition, bool show, bool showCollapsibleBanner)
        : this(ownerObject, AdPosition.Custom, show, showCollapsibleBanner) => _customPosition = customPosition;

    public AdAppearance(
        Node ownerObject, AdPosition pos, NativeOverlaySize size, Colour ctaBackgroundColor, Colour ctaTextColor,
        bool show)
        : this(ownerObject, pos, show, showCollapsibleBanner: false) =>
        (this.size, this.ctaBackgroundColor, this.ctaTextColor) = (size, ctaBackgroundColor, ctaTextColor);

    /// <summary>
    /// Reads (0, 0) unless the constructor taking a point was used.
    /// </summary>
    public AdPoint CustomPosition => _customPosition;
}
