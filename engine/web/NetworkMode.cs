namespace Tazzle.Engine;

public enum NetworkMode
{
    /// <summary>
    /// Reachable while the app relies on no remote address; after that, as the operating system says.
    /// </summary>
    Auto,
    Online,
    Offline,
}
