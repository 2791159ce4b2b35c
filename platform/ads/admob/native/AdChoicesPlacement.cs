/*
 * Gives the corner that NativeAdOptions can name for the choices icon.
 */
namespace Tazzle.Platform.Admob;

public enum AdChoicesPlacement
{
    TopRightCorner,
}
