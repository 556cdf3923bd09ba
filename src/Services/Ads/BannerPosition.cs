/*
 * Window edge a banner is anchored to and takes room from.
 */
namespace Nightdoor.Services;

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}
