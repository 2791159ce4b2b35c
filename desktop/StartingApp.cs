namespace Tazzle.Desktop;

/// <summary>
/// An app that starts on a side thread while the main thread opens its window, since neither needs the other before
/// the first frame. Meanwhile it has <see cref="Renderer"/> to draw with, which is handed the window's renderer, and
/// its changes stay off the disk: a window that cannot open must not leave a save behind, for the next launch would
/// not count as the first.
/// </summary>
public sealed class StartingApp : IDisposable
{
    private readonly App _app;
    private readonly Task _start;

    public StartingApp(AppDefinition definition, AppEnvironment environment)
    {
        _app = new App(definition, environment with { Renderer = Renderer, DefersSaving = true });
        // A thread of its own: a task that the pool has yet to run could be run by the main thread as it waits.
        _start = Task.Factory.StartNew(
            _app.Start, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public PendingRenderer Renderer { get; } = new();

    /// <summary>
    /// Waits until the app has started, and throws what its start threw. Call it once the window is up, for the app
    /// saves from then on.
    /// </summary>
    public App Started()
    {
        _start.GetAwaiter().GetResult();
        _app.BeginSaving();
        return _app;
    }

    /// <summary>However the start went, it has ended before the app closes.</summary>
    public void Dispose()
    {
        ((IAsyncResult)_start).AsyncWaitHandle.WaitOne();
        _app.Dispose();
    }
}
