namespace Tazzle.Engine;

/// <summary>Runs slow work, such as a file write, off the main thread.</summary>
public static class Workers
{
    private static readonly AppLocal<SideThread> Thread = new(() => new SideThread("Worker"));

    /// <summary>Work runs in the order given, and the app finishes it before it closes.</summary>
    /// <returns>A task that ends with the action, and with its exception if it throws.</returns>
    public static Task Run(Action action)
    {
        var done = new TaskCompletionSource();
        Thread.Value.Post(() =>
        {
            try
            {
                action();
                done.SetResult();
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    /// <summary>Makes something on the worker, in its turn.</summary>
    /// <returns>A task that ends with what was made, or with the exception.</returns>
    public static async Task<T> Make<T>(Func<T> make)
    {
        T made = default!;
        await Run(() => { made = make(); }).ConfigureAwait(false);
        return made;
    }

    /// <summary>Lets a task run on without being awaited; if it fails, that is logged rather than lost.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
