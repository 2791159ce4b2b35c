using KavelloFoundation.Common;
using Tazzle.Platform.Admob;

namespace KavelloFoundation.Ads.Admob;

public static class AdmobUtil
{
    public static AdmobPosition ConvertPosition(AdPosition src) => src switch
    {
        AdPosition.Top => AdmobPosition.Top,
        AdPosition.Bottom => AdmobPosition.Bottom,
        AdPosition.TopLeft => AdmobPosition.TopLeft,
        AdPosition.TopRight => AdmobPosition.TopRight,
        AdPosition.BottomLeft => AdmobPosition.BottomLeft,
        AdPosition.BottomRight => AdmobPosition.BottomRight,
        _ => AdmobPosition.Center,
    };

    /// <summary>AdMob's notices come on its own thread, and the formats live on the main one.</summary>
    internal static void OnMainThread(Action step) => KVLMainThreadDispatcher.Instance.Enqueue(step);
}
