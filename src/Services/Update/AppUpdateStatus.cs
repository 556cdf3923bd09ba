/*
 * Lists the stages of an update; AppUpdateSdk moves a request through them.
 */
namespace Nightdoor.Services;

public enum AppUpdateStatus
{
    Unknown,
    Pending,
    Downloading,
    Downloaded,
    Installing,
    Installed,
    Failed,
    Canceled,
}
