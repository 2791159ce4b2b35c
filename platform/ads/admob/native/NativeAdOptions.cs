namespace Tazzle.Platform.Admob;

/// <summary>Wishes that a sample ad has no use for: its picture is always wide, and it has no choices icon.</summary>
public sealed record NativeAdOptions(AdChoicesPlacement AdChoicesPlacement, MediaAspectRatio MediaAspectRatio);
