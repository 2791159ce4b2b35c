namespace Tazzle.Engine;

/// <summary>A component's event that content wires to a handler. One failing handler does not stop the next.</summary>
public class WiredEvent
{
    private Action? _handlers;

    public void Add(Action handler) => _handlers += handler;

    public void Remove(Action handler) => _handlers -= handler;

    public void Raise() => Guard.RunEach(_handlers);
}
