namespace Nightdoor.Engine;

/// <summary>Waits seconds of scaled time: frozen while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    double due;

    internal override void Begin() => due = Time.timeAsDouble + seconds;
    internal override bool KeepWaiting => Time.timeAsDouble < due;
}
