/*
 * Holds the state of one update: AppUpdateSdk writes it, partly from timer callbacks, and the
 * caller polls it until it is done.
 */
namespace Nightdoor.Services;

/// <summary>A running update: done once downloaded or failed.</summary>
public sealed class AppUpdateRequest
{
    public AppUpdateStatus Status { get; internal set; } = AppUpdateStatus.Pending;
    public float DownloadProgress { get; internal set; }
    public AppUpdateErrorCode Error { get; internal set; } = AppUpdateErrorCode.NoError;
    public bool IsDone => Status is AppUpdateStatus.Downloaded or AppUpdateStatus.Failed or AppUpdateStatus.Canceled;
}
