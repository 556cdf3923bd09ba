/*
 * Separates a timed-out fetch from a failed one; Error includes an unreadable config file.
 */
namespace Nightdoor.Services;

public enum FetchFailureReason
{
    None,
    Error,
    Timeout,
}
