namespace KavelloFoundation.Ads.Base;

/// <summary>Starts a network once, and holds loads back until it is ready. Safe from any thread.</summary>
public abstract class BaseNetworkManager
{
    private readonly Lock _gate = new();
    private volatile bool _isInitialized;
    private bool _isInitializing;

    /// <summary>Raised once, on the thread on which the network reports.</summary>
    public event Action? OnSDKInitialized;

    public bool IsInitialized => _isInitialized;

    public void Init()
    {
        if (!Interlocked.Exchange(ref _isInitializing, true))
            StartNetwork();
    }

    /// <summary>
    /// Loads now if the network is ready. If not, starts it and loads once when it is, however often this is asked.
    /// </summary>
    internal void LoadWhenReady(Action load)
    {
        // Testing and subscribing are one step, or a start-up that ends between them would never be heard of.
        lock (_gate)
        {
            if (!_isInitialized)
            {
                OnSDKInitialized -= load;
                OnSDKInitialized += load;
                Init();
                return;
            }
        }

        load();
    }

    /// <summary>Leads to <see cref="OnSdkInitialized"/>, but never before it has returned.</summary>
    private protected abstract void StartNetwork();

    private protected void OnSdkInitialized()
    {
        lock (_gate)
            _isInitialized = true;

        OnSDKInitialized?.Invoke();
    }
}
