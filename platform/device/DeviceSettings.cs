namespace Tazzle.Platform;

public sealed class DeviceSettings
{
    public int ApiLevel { get; set; } = 34;

    /// <summary>What the player is taken to say when the app asks for a permission.</summary>
    public PermissionAnswer Permissions { get; set; }
}
