namespace Nightdoor.Engine;

public enum DirectorUpdateMode
{
    /// <summary>Scaled time: a time stop holds the cut-scene.</summary>
    GameTime = 1,
    /// <summary>Real time, running through time stops.</summary>
    UnscaledGameTime = 2,
}
