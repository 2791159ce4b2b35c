/*
 * Names the screen spots to which AdSize.At can anchor an ad.
 */
namespace Tazzle.Platform.Admob;

public enum AdmobPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
