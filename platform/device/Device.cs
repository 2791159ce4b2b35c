using System.Runtime.InteropServices;

namespace Tazzle.Platform;

/// <summary>Stands in for the phone's operating system. Main thread only.</summary>
public sealed class Device
{
    private static readonly AppLocal<Device> Local = new(() => new Device());

    private readonly List<string> _requested = [];
    private readonly HashSet<string> _granted = [];

    public static Device Current => Local.Value;

    public static int ApiLevel => ServiceSettings.Current.Device.ApiLevel;

    public static string OsVersion => RuntimeInformation.OSDescription;

    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public IReadOnlyList<string> RequestedPermissions => _requested;

    /// <summary>A desktop has none of a phone's screens, so the request is only noted.</summary>
    public static void StartActivity(ActivityRequest request) => Log.Info($"A phone would now start {request}");

    public bool HasPermission(string permission) => _granted.Contains(permission);

    /// <summary>Answers later, on the main thread. A desktop has nothing to permit, so nobody is asked.</summary>
    public void RequestPermission(string permission, Action<PermissionAnswer> answered)
    {
        _requested.Add(permission);
        App.Current.Post(() =>
        {
            var answer = ServiceSettings.Current.Device.Permissions;
            if (answer == PermissionAnswer.Grant)
                _granted.Add(permission);

            answered(answer);
        });
    }
}
