namespace Nightdoor.Engine;

/// <summary>A named signal at a time on a signal track.</summary>
public sealed class SignalEmitter
{
    internal SignalEmitter(double time, string signal)
    {
        this.time = time;
        this.signal = signal;
    }

    public double time { get; set; }
    public string signal { get; set; }
}
