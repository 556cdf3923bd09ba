namespace Nightdoor.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled time: a time stop freezes the animation.</summary>
    Normal,
    /// <summary>Real time, running through time stops.</summary>
    UnscaledTime,
}
