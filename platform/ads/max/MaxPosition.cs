/*
 * Names the places on screen that MaxViewUnit turns into anchors.
 */
namespace Tazzle.Platform.Max;

public enum MaxPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
