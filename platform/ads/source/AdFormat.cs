/*
 * Names the kinds of ad; MaxSdkCallbacks uses their values as indexes.
 */
namespace Tazzle.Platform;

public enum AdFormat
{
    Banner,
    Mrec,
    NativeOverlay,
    Interstitial,
    Rewarded,
    AppOpen,
}
