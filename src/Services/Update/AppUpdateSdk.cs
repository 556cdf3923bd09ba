namespace Nightdoor.Services;

/// <summary>
/// Desktop stand-in of the store's in-app update service. There is no store on desktop, so by default it finds no
/// update; the settings can script an available update (which "downloads" on the engine's real-time clock) or an error.
/// </summary>
public sealed class AppUpdateSdk : Behaviour
{
    const string Service = "AppUpdate";

    [NonSerialized] AppUpdateRequest? request;

    public static AppUpdateSdk Instance => ServiceObject.Get<AppUpdateSdk>();

    /// <summary>True once a downloaded update was completed; the desktop build has nothing to install.</summary>
    public bool UpdateCompleted { get; private set; }
    public int StartedUpdates { get; private set; }

    static AppUpdateSettings Settings => ServiceSettings.Current.Update;

    public AppUpdateInfoOperation GetAppUpdateInfo()
    {
        var operation = new AppUpdateInfoOperation();
        var settings = Settings;
        ServiceTimer.After(this, settings.CheckSeconds, () =>
        {
            switch (settings.Mode)
            {
                case UpdateScript.Error:
                    operation.Fail(settings.ErrorCode);
                    break;
                case UpdateScript.Available:
                    operation.Succeed(new AppUpdateInfo(UpdateAvailability.UpdateAvailable, settings.AvailableVersionCode));
                    break;
                default:
                    operation.Succeed(new AppUpdateInfo(UpdateAvailability.UpdateNotAvailable, 0));
                    break;
            }
        });
        return operation;
    }

    /// <summary>Downloads the update the info offers; an info without an update fails at once.</summary>
    public AppUpdateRequest StartUpdate(AppUpdateInfo info, AppUpdateOptions options)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(options);
        var started = new AppUpdateRequest();
        if (info.UpdateAvailability != UpdateAvailability.UpdateAvailable)
        {
            started.Status = AppUpdateStatus.Failed;
            started.Error = AppUpdateErrorCode.ErrorUpdateUnavailable;
            return started;
        }
        StartedUpdates++;
        request = started;
        started.Status = AppUpdateStatus.Downloading;
        var seconds = Math.Max(0f, Settings.DownloadSeconds);
        if (Settings.DownloadFails)
        {
            ServiceTimer.After(this, seconds / 2, () =>
            {
                started.Status = AppUpdateStatus.Failed;
                started.Error = AppUpdateErrorCode.ErrorDownloadFailed;
            });
            return started;
        }
        ServiceTimer.After(this, seconds / 2, () => started.DownloadProgress = 0.5f);
        ServiceTimer.After(this, seconds, () =>
        {
            started.DownloadProgress = 1f;
            started.Status = AppUpdateStatus.Downloaded;
        });
        ServiceLog.Info(Service, $"downloading version {info.AvailableVersionCode}");
        return started;
    }

    /// <summary>Installs a downloaded update; on desktop it only notes that the next start would be the new version.</summary>
    public AppUpdateOperation CompleteUpdate()
    {
        var operation = new AppUpdateOperation();
        if (request is not { Status: AppUpdateStatus.Downloaded })
        {
            operation.Fail(AppUpdateErrorCode.ErrorUpdateNotDownloaded);
            return operation;
        }
        request.Status = AppUpdateStatus.Installed;
        UpdateCompleted = true;
        ServiceLog.Info(Service, "update completed; it takes effect when the game starts again");
        operation.Succeed();
        return operation;
    }
}
