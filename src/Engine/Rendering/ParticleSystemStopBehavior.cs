namespace Nightdoor.Engine;

public enum ParticleSystemStopBehavior
{
    StopEmittingAndClear = 0,
    /// <summary>Live particles finish their lives.</summary>
    StopEmitting = 1,
}
