/*
 * Names the native overlay sizes; an unset value reads as Small, which is zero.
 */
namespace KavelloFoundation.Ads;

public enum NativeOverlaySize
{
    Small = 0,
    Medium = 1,
}
