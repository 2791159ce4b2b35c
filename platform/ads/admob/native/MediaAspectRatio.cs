/*
 * Gives the picture shape that NativeAdOptions can ask for.
 */
namespace Tazzle.Platform.Admob;

public enum MediaAspectRatio
{
    Landscape,
}
