/*
 * Grant, being zero, is the default of DeviceSettings.Permissions, and only it makes Device record
 * a permission.
 */
namespace Tazzle.Platform;

public enum PermissionAnswer
{
    Grant,
    Deny,
    DenyForever,
}
