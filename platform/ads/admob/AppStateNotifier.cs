namespace Tazzle.Platform.Admob;

/// <summary>Tells when the window is minimised and restored.</summary>
public sealed class AppStateNotifier
{
    private static readonly AppLocal<AppStateNotifier> Local = new(() => new AppStateNotifier());

    private AppStateNotifier() =>
        App.Current.PauseChanged += paused => Changed?.Invoke(paused ? AppState.Background : AppState.Foreground);

    /// <summary>Raised at once, on the main thread: no frame runs while the app is away.</summary>
    public event Action<AppState>? Changed;

    public static AppStateNotifier Current => Local.Value;
}
