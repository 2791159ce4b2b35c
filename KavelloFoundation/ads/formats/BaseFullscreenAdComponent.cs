using KavelloFoundation.Config;

namespace KavelloFoundation.Ads;

/// <summary>What must be known of every full-screen format to keep such ads apart.</summary>
public abstract class BaseFullscreenAdComponent : Component
{
    protected bool _isShowing;
    protected long _lastShowTimestamp;

    public bool IsShowing => _isShowing;

    /// <summary>When its last ad ended, in Unix seconds; 0 until one has.</summary>
    public long LastShowTimestamp => _lastShowTimestamp;

    protected abstract MediationPriority[]? MediationPriorities { get; }
}
