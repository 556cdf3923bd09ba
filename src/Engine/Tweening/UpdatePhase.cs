namespace Nightdoor.Engine;

/// <summary>When in the frame a tween advances: after the frame's Update work, or after LateUpdate.</summary>
public enum UpdatePhase
{
    Normal,
    Late,
}
