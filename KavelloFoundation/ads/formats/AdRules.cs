using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using KavelloFoundation.Guardian;

namespace KavelloFoundation.Ads;

/// <summary>The small rules that formats, controllers and adapters share.</summary>
internal static class AdRules
{
    /// <summary>Ads are paced in whole Unix seconds.</summary>
    public static long Now => Clock.Instant.ToUnixTimeSeconds();

    public static bool IsEligible => GuardManager.Instance.IsEligibleForAds();

    public static KavelloAppSettings Settings => KavelloAppSettingsLoader.AppSettings;

    /// <summary>Never negative, so that setting the clock back holds nothing up.</summary>
    public static long SecondsFrom(long timestamp) => Math.Abs(Now - timestamp);

    public static bool IsSameSize(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.MaxMagnitude(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>An id that was fetched at run time wins over the one in the settings.</summary>
    public static string UnitId(string? runtime, string authored) => string.IsNullOrEmpty(runtime) ? authored : runtime;

    /// <summary>An adapter for each entry of a mediation list, but for those that have none to be made.</summary>
    public static IEnumerable<T> BuildAdapters<T>(MediationPriority[]? priorities, Func<AdPlatform, T?> create)
        where T : class, IBaseAdAdapter
    {
        foreach (var (platform, priorityConfig) in priorities ?? [])
        {
            if (create(platform) is not { } adapter)
                continue;

            adapter.PriorityConfig = priorityConfig;
            yield return adapter;
        }
    }
}
