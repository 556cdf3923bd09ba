/*
 * Decides whether ads may be requested: Obtained allows them even after a decline.
 */
namespace Nightdoor.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
