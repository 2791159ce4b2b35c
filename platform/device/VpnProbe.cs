using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Tazzle.Platform;

/// <summary>
/// Tells from the machine's network interfaces whether a VPN is up, unless services.json has the answer.
/// </summary>
public sealed partial class VpnProbe
{
    private const double SecondsBetweenLooks = 5;

    // What Windows calls the adapters of its VPN drivers; the enumeration has no name for it.
    private const NetworkInterfaceType ProprietaryVirtual = (NetworkInterfaceType)53;

    private volatile bool _isActive;
    private volatile bool _mayHaveChanged = true;
    private bool _isWatching;
    private bool _isToldOfChanges;

    [GeneratedRegex(@"^(u?tun|tap|ppp|ipsec)\d|^wg|vpn", RegexOptions.IgnoreCase)]
    private static partial Regex TunnelName { get; }

    public static bool IsAnyTunnelUp(IEnumerable<NetworkInterface> interfaces) => interfaces.Any(candidate =>
        candidate.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown
        && (candidate.NetworkInterfaceType is NetworkInterfaceType.Ppp or ProprietaryVirtual
            || TunnelName.IsMatch(candidate.Name) || TunnelName.IsMatch(candidate.Description))
        && CarriesTraffic(candidate));

    public bool IsActive()
    {
        if (ServiceSettings.Current.Device.Vpn is { } chosen)
            return chosen;

        // A run that must replay exactly cannot depend on the machine that it runs on.
        if (!_isWatching && !App.Current.Environment.LockStep)
        {
            _isWatching = true;
            _isToldOfChanges = TryListen();
            Look();
        }

        return _isActive;
    }

    // Some systems keep idle tunnels of their own, which have link-local addresses only.
    private static bool CarriesTraffic(NetworkInterface tunnel) =>
        tunnel.GetIPProperties().UnicastAddresses.Any(unicast => !unicast.Address.IsIPv6LinkLocal);

    private static bool AskSystem()
    {
        try
        {
            return IsAnyTunnelUp(NetworkInterface.GetAllNetworkInterfaces());
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    private bool TryListen()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += (_, _) => _mayHaveChanged = true;
            return true;
        }
        catch (Exception exception) when (exception is NetworkInformationException or SocketException)
        {
            return false;
        }
    }

    // Listing the interfaces can take longer than a frame, so only the first look happens on the asking thread.
    private void Look()
    {
        if (_mayHaveChanged)
        {
            _mayHaveChanged = !_isToldOfChanges;
            _isActive = AskSystem();
        }

        CallbackThread.Post(Look, SecondsBetweenLooks);
    }
}
