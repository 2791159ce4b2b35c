using KavelloFoundation.Config;
using KavelloFoundation.Util;

namespace KavelloFoundation.Guardian;

/// <summary>
/// The gate that every ad format asks: a player once seen on a VPN gets no ads for the rest of the run.
/// </summary>
public sealed class GuardManager
{
    private const long NEVER = -1;
    private const long SECONDS_BETWEEN_PROBES = 10;

    private static readonly AppLocal<GuardManager> s_instance = new(() => new GuardManager());

    private bool _currentVPNActive;
    private long _lastCheckTimestamp = NEVER;

    private GuardManager()
    {
    }

    public static GuardManager Instance => s_instance.Value;

    public bool IsEligibleForAds()
    {
        if (_currentVPNActive || !KavelloAppSettingsLoader.AppSettings.IsGuardianEnabled)
            return !_currentVPNActive;

        long now = Clock.Instant.ToUnixTimeSeconds();
        if (_lastCheckTimestamp == NEVER || Math.Abs(now - _lastCheckTimestamp) > SECONDS_BETWEEN_PROBES)
        {
            _currentVPNActive = PlatformUtil.IsVpnActive();
            _lastCheckTimestamp = now;
        }

        return !_currentVPNActive;
    }
}
