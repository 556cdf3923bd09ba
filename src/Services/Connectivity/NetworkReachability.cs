/*
 * Reflects whether a usable probe address is configured; reading it sends no request.
 */
namespace Nightdoor.Services;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
