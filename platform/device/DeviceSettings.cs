namespace Tazzle.Platform;

public sealed class DeviceSettings
{
    public int ApiLevel { get; set; } = 34;

    /// <summary>What the player is taken to say when the app asks for a permission.</summary>
    public PermissionAnswer Permissions { get; set; }

    /// <summary>What the VPN probe answers; null has it look at the machine.</summary>
    public bool? Vpn { get; set; }
}
