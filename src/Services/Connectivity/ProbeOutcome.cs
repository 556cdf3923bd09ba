/*
 * Sorts how a probe ended; a non-success HTTP status counts as Error.
 */
namespace Nightdoor.Services;

public enum ProbeOutcome
{
    Ok,
    Error,
    Timeout,
}
