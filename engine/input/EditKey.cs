namespace Tazzle.Engine;

/// <summary>The keys that a text field understands.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
