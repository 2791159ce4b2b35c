namespace Tazzle.Engine;

public enum Easing
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}
