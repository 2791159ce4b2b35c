namespace Tazzle.Engine;

/// <summary>Runs somebody else's code so that its exception is logged and the caller goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static action => action());

    /// <summary>Takes the state apart from the action so that a hot path needs no closure.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Calls every handler in the order added, whatever an earlier one throws.</summary>
    public static void RunEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler);
    }

    /// <inheritdoc cref="RunEach(Action)"/>
    public static void RunEach<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(argument, handler);
    }
}
