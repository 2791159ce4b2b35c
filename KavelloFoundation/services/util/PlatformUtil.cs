/*
 * Reads the VPN state from a native class and the pixel density from the screen metrics, and opens
 * a system settings screen.
 */
namespace KavelloFoundation.Util;

/// <summary>The SDK's direct calls into the operating system.</summary>
public static class PlatformUtil
{
    /// <summary>
    /// Looked up by name at run time, so it must match the native class exactly.
    /// </summary>
    public const string PLATFORM_UTIL_CLASS_NAME = "com.kavello.foundation.PlatformUtil";
    public const string IS_VPN_ACTIVE_METHOD_NAME = "isVpnActive";

    /// <summary>
    /// A 420 dpi screen has a scale of 420 / 160 = 2.625.
    /// </summary>
    private const float BASELINE_DPI = 160;

    private static readonly AppLocal<NativePlugin> s_platformUtilClass =
        new(() => NativePlugin.Load(PLATFORM_UTIL_CLASS_NAME));

    public static bool IsVpnActive() => s_platformUtilClass.Value.CallStatic<bool>(IS_VPN_ACTIVE_METHOD_NAME);

    /// <summary>The pixels to one density-independent unit.</summary>
    public static float GetDeviceScale() => ScreenMetrics.Current.Dpi / BASELINE_DPI;

    /// <summary>
    /// The cast drops the fraction: 420.9 gives 420.
    /// </summary>
    public static int getDpi() => (int)ScreenMetrics.Current.Dpi;

    public static void OpenAppSettings() => Guard.Run(() => Device.StartActivity(new ActivityRequest(
        Action: "android.settings.SETTINGS",
        Data: $"package:{App.Current.Definition.Identifier}",
        Category: "android.intent.category.DEFAULT",
        InNewTask: true)));
}
