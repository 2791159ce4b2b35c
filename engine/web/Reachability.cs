using System.Net.NetworkInformation;

namespace Tazzle.Engine;

/// <summary>
/// Whether the running app has a network. Cheap enough to ask in every frame, and safe from any thread.
/// </summary>
public static class Reachability
{
    private static readonly AppLocal<Watcher> Local = new(() => new Watcher());

    /// <summary>Starts as the host chose, and may change at any time.</summary>
    public static NetworkMode Mode
    {
        get => Local.Value.Mode;
        set => Local.Value.Mode = value;
    }

    public static bool IsOnline => Mode switch
    {
        NetworkMode.Online => true,
        NetworkMode.Offline => false,
        _ => Local.Value.IsSystemOnline,
    };

    /// <summary>Declares an address that the app needs. A remote one makes the machine's own network matter.</summary>
    public static void RelyOn(Uri address)
    {
        if (!address.IsLoopback)
            Local.Value.Watch();
    }

    private sealed class Watcher
    {
        private const double SecondsBetweenLooks = 2;

        private readonly App _app = App.Current;
        private volatile bool _isWatching;
        private volatile bool _isSystemOnline = true;
        private double _nextLook;

        public Watcher()
        {
            Mode = _app.Environment.Network;
            _app.FrameStarting += LookIfDue;
        }

        public NetworkMode Mode { get; set; }

        public bool IsSystemOnline => _isSystemOnline;

        public void Watch() => _isWatching = true;

        private void LookIfDue()
        {
            if (!_isWatching || Mode != NetworkMode.Auto || _app.Time.Real < _nextLook)
                return;

            _nextLook = _app.Time.Real + SecondsBetweenLooks;
            Workers.Run(Look).Forget();
        }

        private void Look()
        {
            try
            {
                _isSystemOnline = NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // Some sandboxes hide their interfaces; a request that is tried will tell the truth.
                _isSystemOnline = true;
            }
        }
    }
}
