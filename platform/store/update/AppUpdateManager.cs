/*
 * Plays the store's part in an update in two steps: GetAppUpdateInfo asks whether there is one,
 * and StartUpdate offers it in a dialog. Both return at once with an operation that ends later on
 * the main thread, as AppUpdateSettings directs. With a silent outcome the operation never ends.
 */
namespace Tazzle.Platform;

/// <summary>
/// Stands in for the store's in-app update. It installs nothing: an accepted update opens the store page.
/// </summary>
public sealed class AppUpdateManager
{
    private readonly AppUpdateSettings _settings = ServiceSettings.Current.AppUpdate;

    public AppUpdateQuery GetAppUpdateInfo()
    {
        var query = new AppUpdateQuery();
        _settings.Check.AnswerOnMainThread(succeeded =>
        {
            // Info is set before IsDone, so whoever waits for the end finds the result in place. A
            // failed check leaves it null, and GetResult then throws.
            query.Info = succeeded ? new AppUpdateInfo(_settings.Availability) : null;
            query.IsDone = true;
        });
        return query;
    }

    public AppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateOptions options)
    {
        // With no update to offer, the request is done from the start and a caller waiting on it
        // isn't held up.
        var request = new AppUpdateRequest { IsDone = info.UpdateAvailability != UpdateAvailability.UpdateAvailable };
        if (!request.IsDone)
        {
            new SystemDialog
            {
                Source = "Sample store",
                Title = "Update available",
                Message = $"A newer version of {App.Current.Definition.Name} is ready. Your progress is kept.",
                Accept = new DialogChoice("Update", () => Install(request)),
                Decline = new DialogChoice("Not now", () => request.IsDone = true),
            }.Show();
        }

        return request;
    }

    private void Install(AppUpdateRequest request) => _settings.Install.AnswerOnMainThread(succeeded =>
    {
        // Success leaves the request open, since a real update would replace the app here; only a
        // failure lets the waiting caller go on.
        request.IsDone = !succeeded;
        if (succeeded)
            StorePage.Open();
    });
}
