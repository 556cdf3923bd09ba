namespace Nightdoor.Engine;

/// <summary>How the brain moves from one virtual camera to the next, as a function of blend progress t in [0, 1].</summary>
public enum CameraBlendStyle
{
    /// <summary>Jumps at once.</summary>
    Cut,
    /// <summary>Slow start and end: 3t² − 2t³.</summary>
    EaseInOut,
    Linear,
    EaseIn,
    EaseOut,
}
