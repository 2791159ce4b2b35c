namespace Tazzle.Platform;

/// <summary>Stands in for the native class that is shipped with the app and called by name.</summary>
public sealed class NativePlugin
{
    private readonly VpnProbe _vpn = new();

    private NativePlugin()
    {
    }

    /// <exception cref="TypeLoadException">There is no such class.</exception>
    public static NativePlugin Load(string className) => className.EndsWith(".PlatformUtil", StringComparison.Ordinal)
        ? new NativePlugin()
        : throw new TypeLoadException($"There is no native class {className}.");

    /// <exception cref="MissingMethodException">There is no such method.</exception>
    public T CallStatic<T>(string method) =>
        method == "isVpnActive" && _vpn.IsActive() is T answer ? answer : throw new MissingMethodException(method);
}
