namespace Tazzle.Platform;

/// <summary>Stands in for the store's in-app update. It installs nothing: an accepted update opens the store page.</summary>
public sealed class AppUpdateManager
{
    private readonly App _app = App.Current;

    private static AppUpdateSettings Settings => ServiceSettings.Current.AppUpdate;

    public AppUpdateQuery GetAppUpdateInfo()
    {
        var query = new AppUpdateQuery();
        Settings.Check.AnswerOnMainThread(succeeded =>
        {
            query.Info = succeeded ? new AppUpdateInfo(Settings.Availability) : null;
            query.IsDone = true;
        });
        return query;
    }

    public AppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateOptions options)
    {
        var request = new AppUpdateRequest { IsDone = info.UpdateAvailability != UpdateAvailability.UpdateAvailable };
        if (!request.IsDone)
        {
            SystemDialog.Show(
                "Update available",
                $"A newer version of {_app.Definition.Name} is ready. Your progress is kept when you update.",
                new DialogChoice("Update", () => Install(request)),
                new DialogChoice("Not now", () => request.IsDone = true));
        }

        return request;
    }

    private static void Install(AppUpdateRequest request) => Settings.Install.AnswerOnMainThread(succeeded =>
    {
        request.IsDone = !succeeded;
        if (succeeded)
            StorePage.Open();
    });
}
