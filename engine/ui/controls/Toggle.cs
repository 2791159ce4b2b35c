namespace Tazzle.Engine;

public sealed class Toggle : Control
{
    /// <summary>Raised for every change, whether the player or the code made it.</summary>
    public WiredEvent<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed.Raise(value);
        }
    }

    internal override void OnTapped(Vector2 screenPoint) => IsOn = !IsOn;
}
