namespace Nightdoor.Engine;

/// <summary>Waits seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    double due;

    internal override void Begin() => due = Time.unscaledTimeAsDouble + seconds;
    internal override bool KeepWaiting => Time.unscaledTimeAsDouble < due;
}
