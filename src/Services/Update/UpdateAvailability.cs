/*
 * Says whether an update exists; AppUpdateSdk.StartUpdate downloads only for UpdateAvailable.
 */
namespace Nightdoor.Services;

public enum UpdateAvailability
{
    Unknown,
    UpdateNotAvailable,
    UpdateAvailable,
    DeveloperTriggeredUpdateInProgress,
}
