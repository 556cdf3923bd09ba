/*
 * Selects the event set and, with the unit id, the full-screen unit.
 */
namespace Nightdoor.Services;

public enum AdKind
{
    AppOpen,
    Interstitial,
    Rewarded,
    Banner,
}
