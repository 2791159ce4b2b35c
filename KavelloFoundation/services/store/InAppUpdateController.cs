/*
 * Checks for a newer app version and runs the store's update. OnCreated starts IECheckUpdate,
 * which waits for remote config, compares versions and asks the store. OnStarted starts
 * IEProcessUpdate, which waits until _loading clears, tries the update if there is one, and raises
 * OnAppNotUpdated if the app is still running.
 */
using KavelloFoundation.Data;
using KavelloFoundation.Firebase;

namespace KavelloFoundation.InAppUpdate;

/// <summary>Starts the store's immediate update when remote config names a newer version. Checks once.</summary>
public sealed class InAppUpdateController : Component
{
    private static readonly InstanceSlot<InAppUpdateController> s_instance = new();

    /// <summary>
    /// Raised when there is nothing to update and when an update came back without restarting the
    /// app.
    /// </summary>
    public readonly WiredEvent OnAppNotUpdated = new();

    private readonly AppUpdateManager _appUpdateManager = new();
    private AppUpdateInfo? _appUpdateInfoResult;
    private bool _loading;
    private bool _isUpdateAvailable;

    public static InAppUpdateController? Instance => s_instance.Value;

    public bool Loading => _loading;

    public void StartUpdate() => StartRoutine(IEProcessUpdate());

    protected override void OnCreated()
    {
        s_instance.Value = this;
        StartRoutine(IECheckUpdate());
    }

    protected override void OnStarted() => StartUpdate();

    /// <summary>A text that is no version, on either side, means no update.</summary>
    private static bool IsOlder(string running, string? latest) =>
        Version.TryParse(running, out var ours) && Version.TryParse(latest, out var theirs) && ours < theirs;

    private IEnumerator<Wait> IECheckUpdate()
    {
        _loading = true;
        // Either outcome of the fetch ends the wait; until then Loading stays true and
        // IEProcessUpdate waits too.
        while (FirebaseManager.Instance is { IsRemoteConfigFetched: false, IsRemoteConfigFetchError: false })
            yield return Wait.NextFrame;

        // The parts compare as numbers, so 1.9.0 is older than 1.10.0. A missing part ranks below
        // zero, so 1.2 is older than 1.2.0.
        if (IsOlder(App.Current.Definition.Version, KVLData.LatestVersion))
        {
            var request = _appUpdateManager.GetAppUpdateInfo();
            yield return request.UntilDone;

            // A failed request leaves _isUpdateAvailable false, which counts as no update.
            if (request.IsSuccessful)
            {
                _appUpdateInfoResult = request.GetResult();
                _isUpdateAvailable = _appUpdateInfoResult.UpdateAvailability == UpdateAvailability.UpdateAvailable;
            }
        }

        _loading = false;
    }

    private IEnumerator<Wait> IEProcessUpdate()
    {
        while (_loading)
            yield return Wait.NextFrame;

        if (_isUpdateAvailable)
        {
            var options = AppUpdateOptions.ImmediateAppUpdateOptions(allowAssetPackDeletion: false);
            // The info cannot be null here: _isUpdateAvailable is set only after it is stored.
            yield return _appUpdateManager.StartUpdate(_appUpdateInfoResult!, options).UntilDone;

            // An update that succeeds restarts the app, so only one that did not happen comes back here.
            Log.Error("There's an error while self update app");
        }

        OnAppNotUpdated.Raise();
    }
}
