using Tazzle.Platform.Admob;

/// <summary>Asks for an app-open ad when the player comes back after a while away.</summary>
public sealed class ResumeAppOpenController : Component
{
    public required ShowAoaController _resumeShowAoaController;

    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(10);

    // In the far future, so that coming to the front without having left shows nothing.
    private DateTime _sleepTime = DateTime.MaxValue;

    public void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground && Clock.Now - _sleepTime >= ShortestAbsence && !PlayerDataManager.IsRemoveAds)
            _resumeShowAoaController.ShowIfAvailable();

        _sleepTime = Clock.Now;
    }

    protected override void OnStarted() => AppStateNotifier.Current.Changed += OnAppStateChanged;

    protected override void OnDestroyed() => AppStateNotifier.Current.Changed -= OnAppStateChanged;
}
