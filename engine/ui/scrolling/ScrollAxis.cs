/*
 * ScrollView indexes vectors with these, so order matters: Horizontal is X, Vertical Y.
 */
namespace Tazzle.Engine;

public enum ScrollAxis
{
    Horizontal,
    Vertical,
}
