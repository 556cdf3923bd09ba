namespace Nightdoor.Services;

/// <summary>Where the game reaches the haptics service. On the desktop that is the recording stand-in.</summary>
public static class Haptics
{
    public static IHaptics Instance => DesktopHaptics.Instance;
}
