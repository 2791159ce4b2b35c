namespace Tazzle.Engine;

/// <summary>Takes the presses on its node's rectangle, and on whatever blocks touches beneath that node.</summary>
public abstract class Control : UiComponent
{
    /// <summary>Raised when it is pressed, let go, or switched on or off, so that its look can follow.</summary>
    public WiredEvent StateChanged { get; } = new();

    /// <summary>When off, it still swallows presses, and does nothing with them.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            StateChanged.Raise();
        }
    } = true;

    public bool IsHeld
    {
        get;
        internal set
        {
            if (field == value)
                return;

            field = value;
            StateChanged.Raise();
        }
    }

    /// <summary>Whether a drag that begins on it is its own, even inside a scroll view.</summary>
    internal virtual bool KeepsDrags => false;

    /// <summary>As it is pressed, and in every frame while it is held.</summary>
    internal virtual void OnHeldAt(Vector2 screenPoint)
    {
    }

    /// <summary>The press ended on it without having become a scroll.</summary>
    internal virtual void OnTapped(Vector2 screenPoint)
    {
    }
}
