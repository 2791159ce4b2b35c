/*
 * Gives VpnProbe.IsAnyTunnelUp a list of one made-up adapter and compares its answer with the
 * case's. Name and status vary; type, description and addresses stay the same, so a differing
 * answer must come from those two.
 */
using System.Net.NetworkInformation;
using Tazzle.Platform;

namespace Tazzle.Tests.Platform;

public class VpnProbeTests
{
    /// <summary>
    /// Unknown counts as up for tun0, while Down does not. tunl0 is up and also begins with "tun",
    /// yet must be refused, so matching that bare prefix would fail here.
    /// </summary>
    [Theory]
    [InlineData("tun0", OperationalStatus.Unknown, true)]
    [InlineData("wg-office", OperationalStatus.Up, true)]
    [InlineData("Office VPN", OperationalStatus.Up, true)]
    [InlineData("tun0", OperationalStatus.Down, false)]
    [InlineData("tunl0", OperationalStatus.Up, false)]
    [InlineData("eth0", OperationalStatus.Up, false)]
    public void A_tunnel_that_is_up_and_has_an_address_is_a_vpn(string name, OperationalStatus status, bool expected) =>
        Assert.Equal(expected, VpnProbe.IsAnyTunnelUp([new Adapter(name, status)]));

    private sealed class Adapter(string name, OperationalStatus status) : NetworkInterface
    {
        public override string Name => name;

        public override string Description => "";

        public override OperationalStatus OperationalStatus => status;

        /// <summary>
        /// An ordinary type, so the cases that expect true have to be recognised by name.
        /// </summary>
        public override NetworkInterfaceType NetworkInterfaceType => NetworkInterfaceType.Ethernet;

        // Every machine has a loopback interface whose addresses can be borrowed.
        public override IPInterfaceProperties GetIPProperties() => GetAllNetworkInterfaces()
            .First(real => real.NetworkInterfaceType == NetworkInterfaceType.Loopback).GetIPProperties();
    }
}
