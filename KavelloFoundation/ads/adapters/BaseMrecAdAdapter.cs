/*
 * Keeps the size, place and placement of a network's rectangle, and raises its events. IsAt and
 * EnsureViewAt let a derived Show find out whether the present view will do. They only read the
 * state, so the derived Load and Destroy must keep _isLoaded and the position fields up to date.
 */
namespace KavelloFoundation.Ads.Base;

public abstract class BaseMrecAdAdapter : BaseAdAdapter, IMrecAdAdapter
{
    protected float _heightInPixels;
    protected float _widthInPixels;
    protected AdPosition _currentPosition;
    protected AdPoint _currentMrecCustomPosition;
    protected string _currentPlacement = "";

    /// <summary>A view exists, whether or not its ad has come.</summary>
    protected bool _isLoaded;

    public event Action<IMrecAdAdapter>? OnAdLoaded;

    public event Action<IMrecAdAdapter>? OnAdLoadFailed;

    public event Action<IMrecAdAdapter, string>? OnAdShowed;

    public event Action<IMrecAdAdapter>? OnAdClick;

    public float WidthInPixels => _widthInPixels;

    public float HeightInPixels => _heightInPixels;

    public abstract void Show(AdPosition position, string placement);

    public abstract void Show(AdPoint customPosition, string placement);

    public abstract void Hide();

    protected abstract void Load(AdPosition position);

    protected abstract void Load(AdPoint customPosition);

    /// <summary>
    /// The point alone is not enough: it may be left from an earlier custom show while the view now
    /// stands at a named position.
    /// </summary>
    protected bool IsAt(AdPoint customPosition) =>
        _isLoaded && _currentPosition == AdPosition.Custom && _currentMrecCustomPosition == customPosition;

    /// <summary>Sees to it that there is a view at a named position. One that is elsewhere is built anew.</summary>
    protected void EnsureViewAt(AdPosition position)
    {
        // Destroy must clear _isLoaded, or the check below skips the load. Going from Top to
        // Bottom destroys the view and loads at Bottom; asking for Bottom again then does nothing.
        if (_isLoaded && _currentPosition != position)
            Destroy();
        if (!_isLoaded)
            Load(position);
    }

    protected void InvokeOnAdLoaded() => OnAdLoaded?.Invoke(this);

    protected void InvokeOnAdLoadFailed() => OnAdLoadFailed?.Invoke(this);

    /// <summary>
    /// Reads the placement at the moment of raising, so Show must have stored it by then.
    /// </summary>
    protected void InvokeOnAdShowed() => OnAdShowed?.Invoke(this, _currentPlacement);

    protected void InvokeOnAdClick() => OnAdClick?.Invoke(this);
}
