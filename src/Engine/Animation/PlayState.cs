namespace Nightdoor.Engine;

public enum PlayState
{
    /// <summary>Paused or stopped (a stopped director is paused at time 0).</summary>
    Paused,
    Playing,
}
