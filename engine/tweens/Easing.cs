/*
 * Chooses the formula in EasingCurves.At; OutQuad is the zero value.
 */
namespace Tazzle.Engine;

public enum Easing
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}
