namespace Nightdoor.Services;

/// <summary>Why an in-app update request failed.</summary>
public enum AppUpdateErrorCode
{
    NoError,
    ErrorApiNotAvailable,
    ErrorUnknown,
    ErrorUpdateUnavailable,
    ErrorUpdateNotAllowed,
    ErrorDownloadFailed,
    ErrorUpdateNotDownloaded,
}
