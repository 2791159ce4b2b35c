/*
 * Handlers combine into one multicast delegate, and each raise passes it with the argument to
 * Guard.RunEach.
 */
namespace Tazzle.Engine;

/// <inheritdoc cref="WiredEvent"/>
public class WiredEvent<T>
{
    private Action<T>? _handlers;

    public void Add(Action<T> handler) => _handlers += handler;

    public void Remove(Action<T> handler) => _handlers -= handler;

    public void Raise(T argument) => Guard.RunEach(_handlers, argument);
}
