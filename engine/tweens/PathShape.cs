/*
 * Straight needs one sample per segment in Track, CatmullRom several.
 */
namespace Tazzle.Engine;

public enum PathShape
{
    Straight,
    CatmullRom,
}
