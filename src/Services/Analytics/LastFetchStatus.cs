/*
 * Tracks the latest fetch; only Success lets an unexpired result skip refetching.
 */
namespace Nightdoor.Services;

public enum LastFetchStatus
{
    NoFetchYet,
    Pending,
    Success,
    Failure,
}
