/*
 * Runs the start-up as a chain: Init takes one step a frame, its last step starts the bar, the
 * full bar leads to LoadAoa, and OnAdFinished lets the game scene in and fades this screen out.
 * The bar runs on timers alone and does not measure the scene's loading. LoadSceneHome must have
 * set _loadSceneAsync before OnAdFinished runs, which is why it comes before RunLoadingBar.
 */
using KavelloFoundation.Ads;
using KavelloFoundation.Consent;

/// <summary>The first screen: starts the services, runs the bar, and fades away over the game scene.</summary>
public sealed class LoadingManager : GameServices
{
    private const int GameSceneIndex = 1;

    public required UiGroup _group;
    public required UiLayer _mainLoading;

    /// <summary>Seconds of the bar's first stage.</summary>
    public required float _timeLoading;

    public required Node noInternet;
    public required Node _ingameDebug;
    public required Slider sliderLoading;
    public required ShowAoaController _loadingShowAoaController;

    private SceneLoad _loadSceneAsync = null!;

    public void OnAdFinished()
    {
        _loadSceneAsync.ActivationHeld = false;
        _group.TweenOpacity(0, 1).WhenCompleted(DelayLoadScene);
    }

    protected override void OnCreated()
    {
        _ingameDebug.Active = false;
        // The fade goes on while the game scene takes over, so the screen must outlive its own
        // scene; DelayLoadScene then clears it away.
        Node.KeepAcrossScenes();
    }

    protected override void OnStarted()
    {
        KVLAppOpenAd.Instance.Init();
        App.Current.TargetFrameRate = 60;
        RequestTracking();
        StartRoutine(Init());
    }

    private static void RequestTracking() =>
        KVLConsentManager.Instance.StartConsentProgress(OnAdConsentProgressFinished);

    // Nothing waits for the answer.
    private static void OnAdConsentProgressFinished()
    {
    }

    private IEnumerator<Wait> Init()
    {
        // The null is an empty frame between starting the scene's load and starting the bar.
        foreach (var step in (Action?[])[InitFirebase, InitMMP, InitMediation, LoadSceneHome, null, RunLoadingBar])
        {
            yield return Wait.NextFrame;
            step?.Invoke();
        }
    }

    private void LoadSceneHome()
    {
        _loadSceneAsync = Scene.Load(GameSceneIndex);
        _loadSceneAsync.ActivationHeld = true;
    }

    private void RunLoadingBar()
    {
        CheckInternetGame();
        sliderLoading.TweenValue(0.75f, _timeLoading).Eased(Easing.Linear).WhenCompleted(FakeLoad);
    }

    /// <summary>
    /// The last quarter takes 0.7 seconds and checks the connection at each update, so the notice
    /// follows a connection lost or regained meanwhile.
    /// </summary>
    private void FakeLoad() => sliderLoading.TweenValue(1, 0.7f).WhenUpdated(CheckInternetGame).WhenCompleted(LoadAoa);

    private void CheckInternetGame() => noInternet.Active = !Reachability.IsOnline;

    private void LoadAoa()
    {
        if (PlayerDataManager.IsRemoveAds || PlayerDataManager.IsFirstInGame)
            OnAdFinished();
        else
            _loadingShowAoaController.ShowIfAvailable();
    }

    private void DelayLoadScene()
    {
        _group.Node.Destroy();
        _mainLoading.Node.Active = false;
    }
}
